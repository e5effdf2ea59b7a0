using System.Runtime.CompilerServices;
using Jitter2;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Velmora.Platform.Physics;

/// <summary>
/// PERF: puts a solver body where the game has moved it, as setting its position or turn does, but leaves it where it
/// lies in the broad phase while it stays within a margin there. Setting the position took each running player out of
/// the broad phase's tree, searched the tree for his old pairs, put him back with no margin at all and searched it again,
/// on every step. A pair whose margins overlap is kept whatever moves within them, and a pair kept after its margins part
/// is dropped later and only costs a look; contacts are found, ordered and solved by the shapes' own numbers, so which
/// pairs the tree holds, and in which slots, never changes a step.
/// </summary>
internal static class Relocation
{
    /// <summary>How far, in metres, a body may move before it is placed in the tree anew: a few strides of a sprint.</summary>
    internal const float Margin = 0.5f;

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

    /// <summary>Takes the shape's leaf out of the tree and puts it back where it now lies, with the margin.</summary>
    private static void MoveWithinTree(DynamicTree tree, IDynamicTreeProxy shape)
    {
        var (box, node) = (shape.WorldBoundingBox, shape.NodePtr);
        var sibling = RemoveLeaf(tree, node, balance: false);
        (box.Min, box.Max) = (box.Min - new JVector(Margin), box.Max + new JVector(Margin));
        ref var leaf = ref Nodes(tree)[node];
        (leaf.Left, leaf.Right, leaf.LeafCount, leaf.Height) = (DynamicTree.NullNode, DynamicTree.NullNode, 1, 0);
        leaf.ExpandedBox = new TreeBox(in box);
        InsertLeaf(tree, node, sibling, balance: false, preferredSibling: DynamicTree.NullNode);
    }

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "RemoveLeaf")]
    private static extern int RemoveLeaf(DynamicTree tree, int node, bool balance);

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "InsertLeaf")]
    private static extern void InsertLeaf(DynamicTree tree, int node, int where, bool balance, int preferredSibling);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "nodes")]
    private static extern ref DynamicTree.Node[] Nodes(DynamicTree tree);

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "OverlapCheckAdd")]
    private static extern void FindPairs(DynamicTree tree, int index, int node);

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "root")]
    private static extern ref int Root(DynamicTree tree);
}
