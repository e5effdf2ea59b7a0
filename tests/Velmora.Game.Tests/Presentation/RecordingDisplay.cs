namespace Velmora.Game.Tests.Presentation;

/// <summary>Stands in for the window, and notes what it was asked to draw and save.</summary>
internal sealed class RecordingDisplay : IDisplayDevice, IDisposable
{
    public RecordingDisplay() => Display.Device = this;

    public List<RenderTexture?> Rendered { get; } = [];
    public List<string> Saved { get; } = [];

    public void Render(Camera camera) => Rendered.Add(camera.Target);

    public Texture Letter(string text, bool outlined) => new RenderTexture(1, 1);

    public void SavePicture(Texture texture, string path) => Saved.Add(path);

    public void SaveScreenshot(string path, int sizeFactor) => Saved.Add($"{path} x{sizeFactor}");

    public void Dispose() => Display.Device = null;
}
