/*
 * Builds a wall of steel boxes as children of this object, row by row, and leaves the cells of the
 * holes open. ResetWall clears the old wall, draws new holes and, in the GoalSpot mode, runs Build
 * as a sequence. Build and Holes both take their positions from PlaceOf, which is what ties the
 * gaps to the published holes. OnStart makes the first wall and hides the keeper in the GoalSpot
 * and Palo modes.
 */
using Velmora.Progression;

namespace Velmora.Shooting;

/// <summary>The steel wall across the goal, rebuilt for each turn with two holes in it.</summary>
public sealed class GoalSpotMode : Component
{
    public const float Spacing = 0.8f;

    private const int Rows = 3;
    private const int ColumnsWithHoles = 8;
    private const float SecondsPerRow = 0.2f;

    private static readonly Vector3 PlateSize = new(Spacing, Spacing, 0.2f);

    /// <summary>The boxes in a row.</summary>
    public required int Boxes;
    public required Material SteelMaterial;
    public required Template<BoxScript> boxTemplate;
    public required SceneObject goalKeeper;

    /// <summary>The column and the row of each hole.</summary>
    public int toDestroyA,
        toDestroyLineaA,
        toDestroyB,
        toDestroyLineaB;

    /// <summary>The middle of each hole.</summary>
    public Vector3[] Holes => [PlaceOf(toDestroyA, toDestroyLineaA), PlaceOf(toDestroyB, toDestroyLineaB)];

    public void ResetWall()
    {
        // A Build still waiting between two rows would otherwise go on adding boxes after the old
        // wall is cleared.
        StopSequences();
        foreach (var box in Object.ChildObjects())
            box.Destroy();
        (toDestroyA, toDestroyLineaA) = (Chance.Range(0, ColumnsWithHoles), Chance.Range(0, Rows));
        (toDestroyB, toDestroyLineaB) = (Chance.Range(0, ColumnsWithHoles), Chance.Range(0, Rows));
        if (LevelManager.LevelGameMode == LevelManager.GameMode.GoalSpot)
            Run(Build());
    }

    protected override void OnStart()
    {
        ResetWall();
        if (LevelManager.LevelGameMode is LevelManager.GameMode.GoalSpot or LevelManager.GameMode.Palo)
            goalKeeper.SetActive(false);
    }

    private IEnumerable<Wait> Build()
    {
        for (var row = 0; row < Rows; row++)
        {
            // Except compares positions for exact equality, which works because PlaceOf computes
            // both sides from the same column and row.
            foreach (var place in Enumerable.Range(0, Boxes).Select(column => PlaceOf(column, row)).Except(Holes))
            {
                var box = boxTemplate.Create(Transform, place, Quaternion.Identity);
                box.TurnToSteel(SteelMaterial, PlateSize);
                box.Object.Require<RigidBody>().Enabled = false;
            }
            yield return Wait.Seconds(SecondsPerRow);
        }
    }

    /// <summary>
    /// Boxes / 2 is a whole-number division. With 8 boxes and the object at x = 0, column 0 lies at
    /// 0.8 × -4 = -3.2, and row 0 has its middle at 0.4. The object's own x is scaled by Spacing
    /// too.
    /// </summary>
    private Vector3 PlaceOf(int column, int row) =>
        new(Spacing * (Transform.Position.X + column - Boxes / 2), Spacing * (row + 0.5f), Transform.Position.Z);
}
