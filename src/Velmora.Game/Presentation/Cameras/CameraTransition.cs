/*
 * Hides a camera cut behind a still picture. StartTransition renders the main camera into a
 * texture, shows it at full opacity and lets DynamicFloatAction drive the alpha to 0 through
 * SetFloat. Call it before moving the camera, because the picture is taken at that moment.
 */
using Velmora.Animation;
using Velmora.Utilities;

namespace Velmora;

/// <summary>Covers a hard cut: freezes the last picture over the screen and fades it out while the camera moves on.</summary>
public sealed class CameraTransition : SceneObjectSingleton<CameraTransition>, IDynamicFloat
{
    public required Picture rawImage;
    public required FadeGroup alphaGroup;
    public required KeyframeCurve fadeOutCurve;

    /// <summary>The fade lasts one over this many real seconds.</summary>
    public required float fadeOutSpeed;

    public float GetFloat() => alphaGroup.Alpha;

    public void SetFloat(float value) => alphaGroup.Alpha = value;

    public void StartTransition(Action? onCompleted = null)
    {
        TakePicture();
        SetFloat(1);
        var frozen = rawImage.Sprite;
        new DynamicFloatAction(this, 1, 0, fadeOutSpeed, fadeOutCurve).GetQuery().Play(this, Finish);

        void Finish()
        {
            // A newer transition may have replaced the picture during this fade; only the picture
            // this fade began with is removed. The callback runs either way.
            if (rawImage.Sprite == frozen)
                Show(null);
            onCompleted?.Invoke();
        }
    }

    public void TakePicture()
    {
        var picture = new RenderTexture(Screen.Width, Screen.Height);
        if (Camera.Main is { } camera)
        {
            var usual = camera.Target;
            camera.Target = picture;
            camera.Render();
            // Put back so that the camera draws to its usual target again.
            camera.Target = usual;
        }
        Show(picture);
    }

    protected override void OnDestroy() => Show(null);

    private void Show(Texture? picture)
    {
        // The old texture must be released before the sprite that leads to it is replaced.
        rawImage.Sprite?.Texture?.Release();
        (rawImage.Sprite, rawImage.Enabled) = picture is null ? (null, false) : (Sprite.Of(picture), true);
    }
}
