namespace Velmora.Platform.Graphics;

/// <summary>The streak that a moving object leaves behind. It starts at the object.</summary>
public sealed class TrailVisual : RibbonVisual
{
    private const float Spacing = 0.1f;

    private readonly List<(Vector3 Position, float Time)> passed = [];

    /// <summary>How many game seconds a point of it lasts.</summary>
    public float Seconds { get; set; } = 0.5f;

    protected override int PointCount => passed.Count + 1;

    public void Clear() => passed.Clear();

    protected override Vector3 WorldPoint(int index) => index == 0 ? Transform.Position : passed[^index].Position;

    protected override void OnAfterUpdate()
    {
        var position = Transform.Position;
        if (passed.Count == 0 || Vector3.Distance(passed[^1].Position, position) >= Spacing)
            passed.Add((position, Clock.Time));
        while (passed.Count > 0 && Clock.Time - passed[0].Time >= Seconds)
            passed.RemoveAt(0);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }
}
