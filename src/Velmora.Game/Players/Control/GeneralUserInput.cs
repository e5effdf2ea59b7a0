using Velmora.Input;

namespace Velmora.MatchEngine.Input;

/// <summary>The one control that works in every match, played or only watched: pause.</summary>
public sealed class GeneralUserInput : InputListener
{
    public GeneralUserInput(string actionMap, int playerIndex, int layer = 0)
        : base(actionMap, playerIndex, layer) => RegisterAction("Pause", PauseInput);

    private static bool PauseInput(ActionContext input)
    {
        MatchPause.Pause();
        return true;
    }
}
