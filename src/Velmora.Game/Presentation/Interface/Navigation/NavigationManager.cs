/*
 * Turns clicks, hovers and calls from other code into one chosen index. Clicks arrive through
 * OnInteraction, which adds the sound, and each change ends in IndexUpdate, which restyles the
 * members, raises the events and may move the cursor. RefreshMembers must run again when tabs are
 * added or removed, since the members' indexes come from it.
 */
using Velmora.Audio;
using Velmora.UI.GamepadInput;

namespace Velmora.UI.Navigation;

/// <summary>A tab bar: it keeps the index of the chosen tab and tells its listeners.</summary>
public sealed class NavigationManager : Component
{
    public const int NoTab = -1;

    public string onSelectSoundId = "";

    /// <summary>The tab chosen in the bar's first frame.</summary>
    public int initialSelection = NoTab;

    /// <summary>Whether a change of tab takes the cursor along.</summary>
    public bool snapOnSelection;

    public bool isClickable = true;

    private NavigationMember[] members = [];

    public event Action<int>? OnNavigationUpdate;
    public event Action<int>? OnNavigationHover;
    public event Action? OnNavUpdate;

    public IEnumerable<NavigationMember> Members => members;
    public int Length => members.Length;
    public int CurrentIndex { get; private set; }

    public void SetIndex(int value, bool ignoreSnap = false) => IndexUpdate(value, isSilent: false, ignoreSnap);

    /// <summary>
    /// Restyles the tabs and raises OnNavUpdate, but leaves out OnNavigationUpdate and the cursor.
    /// </summary>
    public void SetIndexSilent(int value) => IndexUpdate(value, isSilent: true, ignoreSnap: false);

    public void OnInteraction(int index)
    {
        UINavigationAudio.Play(onSelectSoundId);
        SetIndex(index);
    }

    public NavigationMember? GetActiveMember() => members.ElementAtOrDefault(CurrentIndex);

    public void SetInteraction(bool value) => Array.ForEach(members, member => member.IsInteractable = value);

    public void OnHover(int index) => OnNavigationHover?.Invoke(index);

    public void RefreshMembers()
    {
        var known = members;
        members = [.. Object.AllInChildren<NavigationMember>()];
        // Assigned rather than added, so a refresh replaces the old handler and its outdated
        // index.
        foreach (var (index, member) in members.Index())
            member.OnNavigationMemberClick = () => OnInteraction(index);
        // Hover handlers are added, so only newcomers get them; otherwise a refresh would report
        // each hover twice. They look the index up when they run, as it may have moved.
        foreach (var newcomer in members.Except(known))
        {
            newcomer.onHover += () => OnHover(Array.IndexOf(members, newcomer));
            newcomer.onUnHover += () => OnHover(NoTab);
        }
    }

    protected override void OnCreate() => RefreshMembers();

    protected override void OnStart()
    {
        if (initialSelection != NoTab)
            OnInteraction(initialSelection);
    }

    private void IndexUpdate(int value, bool isSilent, bool ignoreSnap)
    {
        // Without tabs both limits are -1, so the result is NoTab. With three tabs, 5 becomes 2.
        CurrentIndex = Math.Clamp(value, NoTab, Length - 1);
        // The index has already changed here, but no tab is restyled and no listener told.
        if (!isClickable)
            return;
        foreach (var (index, member) in members.Index())
            if (index == CurrentIndex)
                member.SetAsActiveMember();
            else if (member.IsCurrentlySelected)
                member.NoLongerActive();
        OnNavUpdate?.Invoke();
        if (isSilent)
            return;
        OnNavigationUpdate?.Invoke(CurrentIndex);
        if (snapOnSelection && !ignoreSnap && GetActiveMember() is { } active)
            SnapManager.AutoSnap(active, force: true).Forget();
    }
}
