namespace Velmora.Progression;

/// <summary>The settings: the switch for all sound, and the way to the privacy policy.</summary>
public sealed class SettingsScript : Component
{
    public required Button SoundsButton;

    /// <summary>The button's look while sound is on, and while it is off.</summary>
    public required Sprite Active,
        Inactive;
    public string privacyPolicyAddress = "";

    public void SoundsClick()
    {
        DataSaver.instance.SoundOff = !DataSaver.instance.SoundOff;
        ApplySound();
        DataSaver.instance.SaveData();
    }

    public void PrivacyPolicy() => App.OpenLink(privacyPolicyAddress);

    public void RateLink() { }

    protected override void OnStart() => Run(ApplyOnceLoaded());

    private IEnumerable<Wait> ApplyOnceLoaded()
    {
        yield return Wait.EndOfFrame;
        ApplySound();
    }

    private void ApplySound() =>
        (AudioMixer.ListenerVolume, SoundsButton.Picture.Sprite) = DataSaver.instance.SoundOff
            ? (0, Inactive)
            : (1, Active);
}
