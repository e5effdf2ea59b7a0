namespace Velmora.UI;

/// <summary>The screen that covers the loading of a match, and lingers a second while the match settles.</summary>
public sealed class BigLoadingPanel : EventPanel<BigLoadingEvent>
{
    private const int LingerMilliseconds = 1000;

    protected override void OnEventCalled(BigLoadingEvent? eventObject)
    {
        Log.Info($"Big loading : {eventObject is not null}");
        if (eventObject is null)
            DisappearAfter(LingerMilliseconds).Forget();
        else
            Appear();
    }
}
