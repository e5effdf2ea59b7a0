/*
 * Builds the target board as a chain of nested objects: stand, holder, target, board and three
 * rings. The stand and the holder both start hidden, and DianaActivator on the stand is given the
 * holder. Movement belongs to the target and the scaling and spinning clips to the board below it,
 * so a hit can play while the board is on patrol. SetPiece passes Script on to the level, and the
 * rig itself to the goal.
 */
using Velmora.Shooting;

namespace Velmora.Content.Scenes;

/// <summary>The target board that hangs in the goal's mouth.</summary>
internal sealed class TargetRig
{
    /// <summary>Deep enough for a ball that is first seen some way past the line.</summary>
    private const float ZoneDepth = 4;

    public TargetRig(ShootingTuning tuning)
    {
        var stand = new SceneObject("Target mode").Hidden();
        var holder = stand.Child("Target holder", Vector3.Forward * 0.15f).Hidden();
        stand.Add(new DianaActivator { MyChild = holder });

        var target = holder.Child("Target");
        target.Add(new ClipPlayer());
        Script = target.Add(
            new DianaScript { Positions = tuning.TargetSpots, Anims = [.. tuning.TargetPaths.Select(Patrol)] }
        );

        var board = target.Child("Board");
        // The zones share one centre and lie inside each other, so a ball in the centre is within
        // all three.
        Centre = Ring(board, "Centre", Props.TargetCentre, 0.3f);
        Middle = Ring(board, "Middle", Props.TargetMiddle, 0.6f);
        Outer = Ring(board, "Outer", Props.TargetOuter, 0.95f);
        ScoringZone[] rings = [Centre, Middle, Outer];
        var rest = new ObjectClip(GoalDetermine.TargetAtRest, 0.3f).Scale((0, 0.3f), (0.2f, 1.08f), (0.3f, 1));
        // Turning each ring back to zero clears whatever angle an interrupted spin has left.
        foreach (var ring in rings)
            rest.Child(ring.Object.Name, clip => clip.Turn((0, Vector3.Zero)));
        // Zip pairs names and rings by position, so TargetHits must run from the centre outwards
        // like the array. A hit ring turns from 90 to 720 degrees, which is two whole turns from
        // zero and so ends upright.
        board.Add(new ClipPlayer([rest, .. GoalDetermine.TargetHits.Zip(rings, Hit)]));
    }

    public DianaScript Script { get; }
    public ScoringZone Centre { get; }
    public ScoringZone Middle { get; }
    public ScoringZone Outer { get; }

    private static ScoringZone Ring(SceneObject board, string name, Prop look, float radius)
    {
        var ring = board.Child(name);
        look.ShowOn(ring);
        return ring.Add(new ScoringZone { Size = new Vector3(2 * radius, 2 * radius, ZoneDepth) });
    }

    /// <summary>The ring that was hit spins on its pin.</summary>
    private static ObjectClip Hit(string name, ScoringZone ring) =>
        new ObjectClip(name, 1.1f)
            .Scale((0, 1), (0.08f, 1.15f), (0.4f, 1))
            .Child(ring.Object.Name, clip => clip.Turn((0, new Vector3(90, 0, 0)), (1.1f, new Vector3(720, 0, 0))));

    /// <summary>
    /// The clip lasts for both ways: with Seconds at 2 it reaches To at 2 and From again at 4.
    /// Equal first and last keys let it loop without a jump.
    /// </summary>
    private static ObjectClip Patrol(ShootingTuning.TargetPath path, int index) =>
        new ObjectClip($"Patrol {index + 1}", 2 * path.Seconds, loops: true).Move(
            (0, path.From),
            (path.Seconds, path.To),
            (2 * path.Seconds, path.From)
        );
}
