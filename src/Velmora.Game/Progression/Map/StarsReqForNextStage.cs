namespace Velmora.Progression;

/// <summary>The sign at the map's end that says how many stars open the way on.</summary>
public sealed class StarsReqForNextStage : Component
{
    public int reqstars;
    public required Label MyText;
    public required Picture Lock;
    public required SceneObject MyButton;

    protected override void OnStart()
    {
        MyText.Text = $"{DataSaver.instance.allStars}/{reqstars}";
        if (DataSaver.instance.allStars < reqstars)
            return;
        Lock.Hide();
        MyButton.Require<Button>().Interactable = true;
        Object.SetActive(false);
    }
}
