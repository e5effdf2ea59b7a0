using Velmora.Shooting;

namespace Velmora.Content.Scenes;

/// <summary>The unseen shapes of a shooting scene.</summary>
internal static class Solids
{
    /// <summary>Takes all of the ball's pace and none of its fall.</summary>
    public static readonly Surface Dead = new(Bounce: 0, Friction: 0, RollingResistance: 0);

    extension(SceneObject parent)
    {
        /// <summary>A box between two opposite corners.</summary>
        public BoxCollider Block(string name, Vector3 from, Vector3 to, string? tag = null)
        {
            var block = BoxCollider.Between(parent, name, from, to);
            (block.Object.Tag, block.Surface) = (tag, Dead);
            return block;
        }

        public SceneObject Zone(string name, Vector3 from, Vector3 to)
        {
            var zone = parent.Block(name, from, to);
            zone.IsZone = true;
            return zone.Object;
        }

        /// <summary>A box that stops the ball and lets it drop.</summary>
        public SceneObject Catcher(string name, Vector3 from, Vector3 to, string tag, Action<Vector3>? caught = null) =>
            parent.Block(name, from, to, tag).Object.Add(new HoldingNet { Caught = caught }).Object;

        public SceneObject Hidden()
        {
            parent.SetActive(false);
            return parent;
        }
    }
}
