namespace Velmora.Progression;

/// <summary>Makes the ball on its object the one chosen in the shop.</summary>
public sealed class BAllColorPreview : Component
{
    public required Material[] ballMaterail;

    public void BallColorPreview(int num) => Object.Require<MeshVisual>().Material = ballMaterail[num];

    public void loadball() => BallColorPreview(Shelf.Balls.Chosen(ballMaterail.Length));

    protected override void OnEnable() => loadball();
}
