using Velmora.Progression;

namespace Velmora.Shooting;

/// <summary>Stacks the pyramid of boxes, on a row of steel plinths.</summary>
public sealed class BoxInstantiator : Component
{
    private const float Spacing = 1.1f;
    private const float BottomRowHeight = 0.6f;
    private const float SecondsPerRow = 0.05f;

    private static readonly Vector3 PlinthSize = new(0.8f, 0.3f, 0.8f);

    /// <summary>The number of rows, and of boxes in the bottom one.</summary>
    public required int Boxes;
    public required Vector3[] positions;
    public required Material SteelMaterial;
    public required Template<BoxScript> boxTemplate;

    protected override void OnStart()
    {
        Transform.Position = Chance.Pick(positions);
        if (LevelManager.LevelGameMode == LevelManager.GameMode.BoxTakeDown)
            Run(Stack(Transform.Position));
    }

    private IEnumerable<Wait> Stack(Vector3 spot)
    {
        for (var row = 0; row < Boxes; row++)
        {
            for (var column = 0; column < Boxes - row; column++)
            {
                var across = spot.X + column - Boxes / 2 + row / 2f;
                var place = new Vector3(Spacing * across, Spacing * row + BottomRowHeight, spot.Z);
                var box = boxTemplate.Create(Transform, place, Quaternion.Identity);
                if (row == 0)
                    box.TurnToSteel(SteelMaterial, PlinthSize);
            }
            yield return Wait.Seconds(SecondsPerRow);
        }

        // Level, or the pyramid would lean back and topple by itself.
        Transform.LookAt(CameraManager.share._cameraMain.Transform.Position with { Y = spot.Y });
    }
}
