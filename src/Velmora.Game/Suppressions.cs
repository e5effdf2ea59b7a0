using System.Diagnostics.CodeAnalysis;

// Operations that other parts of the game call by these names and with these parameters, though the parameters no
// longer change anything. Keeping the signature keeps every caller and every description of the call true.
[assembly: SuppressMessage(
    "Style",
    "IDE0060",
    Scope = "member",
    Target = "~M:Velmora.Input.InputListener.#ctor(System.String,System.Int32,System.Int32)",
    Justification = "Listeners are made with a layer, which has no effect."
)]
[assembly: SuppressMessage(
    "Style",
    "IDE0060",
    Scope = "member",
    Target = "~M:Velmora.MatchEngine.Players.PlayerBase.AvailablePassTargets(System.ReadOnlySpan{Velmora.MatchEngine.Players.PlayerBase},System.Numerics.Vector3)",
    Justification = "The pass search is asked with the goal it attacks, which the lanes do not need."
)]
[assembly: SuppressMessage(
    "Style",
    "IDE0060",
    Scope = "member",
    Target = "~M:Velmora.Progression.LoadingAd.LoadBar(System.Single,System.Boolean)~System.Collections.Generic.IEnumerable{Velmora.Platform.Timing.Wait}",
    Justification = "Every loading screen's bar is started the same way."
)]
[assembly: SuppressMessage(
    "Style",
    "IDE0060",
    Scope = "member",
    Target = "~M:Velmora.Progression.LoadingNextLevel.LoadBar(System.Single,System.Boolean)~System.Collections.Generic.IEnumerable{Velmora.Platform.Timing.Wait}",
    Justification = "Every loading screen's bar is started the same way."
)]
[assembly: SuppressMessage(
    "Style",
    "IDE0060",
    Scope = "member",
    Target = "~M:Velmora.Progression.LevelManager.Loaderr(System.String)~System.Collections.Generic.IEnumerable{Velmora.Platform.Timing.Wait}",
    Justification = "The leaving sequence is asked for with the scene to load, which the loading screen chooses itself."
)]
[assembly: SuppressMessage(
    "Style",
    "IDE0060",
    Scope = "member",
    Target = "~M:Ostrik.AdNetworks.ExecuteSequence_Interstitial(System.Int32)",
    Justification = "Callers name a sequence; there is one."
)]
[assembly: SuppressMessage(
    "Style",
    "IDE0060",
    Scope = "member",
    Target = "~M:Ostrik.AdNetworks.ExecuteSequence_Rewarded(System.Int32)",
    Justification = "Callers name a sequence; there is one."
)]
[assembly: SuppressMessage(
    "Style",
    "IDE0060",
    Scope = "member",
    Target = "~M:Velmora.Shooting.CameraManager.introMovement(System.Action,Velmora.Platform.Scenes.Transform)",
    Justification = "The opening flight is given a target, but always ends behind the ball."
)]
[assembly: SuppressMessage(
    "Style",
    "IDE0060",
    Scope = "member",
    Target = "~M:Velmora.Shooting.GoalDetermine.setGoalSuccesIcon(Velmora.Shooting.Area,System.Numerics.Vector3)",
    Justification = "The icon is placed by the goal's point, whatever the area."
)]
[assembly: SuppressMessage(
    "Style",
    "IDE0060",
    Scope = "member",
    Target = "~M:Velmora.Shooting.GoalDetermine.hitPole(Velmora.Shooting.Area,System.Numerics.Vector3)",
    Justification = "A post pays by its area, wherever the ball struck it."
)]

// Types that scenes, sequences and the remote configuration know by these names.
[assembly: SuppressMessage(
    "Style",
    "IDE1006",
    Scope = "type",
    Target = "~T:Velmora.Progression.loadmenu",
    Justification = "Named so by the scene that starts it."
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006",
    Scope = "type",
    Target = "~T:Velmora.Shooting.animacion_crowd",
    Justification = "Named so by the stadium's scene."
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006",
    Scope = "type",
    Target = "~T:Velmora.Shooting.stageManager",
    Justification = "Named so by the scenes that dress the stage."
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006",
    Scope = "type",
    Target = "~T:Velmora.Shooting.circleScript",
    Justification = "Its static count of rings is read by that name."
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006",
    Scope = "type",
    Target = "~T:Ostrik.RemoteConfigManager.userAttributes",
    Justification = "The fetch's own name for what it is told of the user."
)]
[assembly: SuppressMessage(
    "Style",
    "IDE1006",
    Scope = "type",
    Target = "~T:Ostrik.RemoteConfigManager.appAttributes",
    Justification = "The fetch's own name for what it is told of the game."
)]
