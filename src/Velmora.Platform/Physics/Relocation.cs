using System.Runtime.CompilerServices;
using Jitter2;
using Jitter2.Collision;

namespace Velmora.Platform.Physics;

/// <summary>
/// PERF: puts a solver body where the game has moved it, as setting its position or turn does, but moves it through the
/// broad phase as a step does, within a margin. Setting the position took each running player out of the broad phase's
/// tree, searched the tree for his old pairs, put him back with no margin at all and searched it again, on every step.
/// A pair whose margins overlap is kept whatever moves within them, and a pair kept after its margins part is dropped
/// later and only costs a look; contacts are found, ordered and solved by the shapes' own numbers, so which pairs the
/// tree holds, and in which slots, never changes a step.
/// </summary>
internal static class Relocation
{
    /// <summary>Takes over a position or turn written straight into the body's data.</summary>
    public static void Settle(Jitter2.Dynamics.RigidBody body)
    {
        var world = body.World;
        UpdateWorldInertia(body);
        body.ClearContactCache();
        var (tree, step) = (world.DynamicTree, BroadphaseStepDt(world));
        foreach (var shape in body.Shapes)
        {
            shape.UpdateWorldBoundingBox(step);
            var node = ((IDynamicTreeProxy)shape).NodePtr;
            if (tree.Nodes[node].ExpandedBox.Contains(shape.WorldBoundingBox))
                continue;
            MoveWithinTree(tree, shape);
            FindPairs(tree, Root(tree), ((IDynamicTreeProxy)shape).NodePtr);
        }
        ActivateBodyNextStep(world, body, wakeUpStatic: true);
    }

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "UpdateWorldInertia")]
    private static extern void UpdateWorldInertia(Jitter2.Dynamics.RigidBody body);

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "get_BroadphaseStepDt")]
    private static extern float BroadphaseStepDt(World world);

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "ActivateBodyNextStep")]
    private static extern void ActivateBodyNextStep(World world, Jitter2.Dynamics.RigidBody body, bool wakeUpStatic);

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "InternalAddRemoveProxy")]
    private static extern void MoveWithinTree(DynamicTree tree, IDynamicTreeProxy proxy);

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "OverlapCheckAdd")]
    private static extern void FindPairs(DynamicTree tree, int index, int node);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "root")]
    private static extern ref int Root(DynamicTree tree);
}
