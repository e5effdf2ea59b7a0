namespace Velmora.Content.Models;

/// <summary>The footballer outside a match, in separate pieces that can each be given another material.</summary>
public sealed class Figure
{
    /// <summary>From the wrist to the middle of a ball held in a hand that hangs at the right side.</summary>
    private static readonly Vector3 InThePalm = new(-0.125f, -0.085f, 0);

    /// <summary>Puts the figure on an object, facing its +z, with the first face and the first kit of the wardrobe.</summary>
    public Figure(SceneObject root, AnimatorController controller, FootballerMeshes meshes)
    {
        Animator = Rig.AddTo(root, controller);
        var kit = Wardrobe.Kits[0].Material;
        Body = Piece("Body", detail => detail.Skin);
        Shirt = Piece("Shirt", detail => detail.Shirt);
        Shorts = Piece("Shorts", detail => detail.Shorts);
        Socks = Piece("Socks", detail => detail.Socks);
        Boots = Piece("Boots", detail => detail.Boots);
        Faces = [.. Wardrobe.Faces.Select(look => Groom(root.Child(look.Name), look, meshes))];
        ShowFace(0);

        SkinnedVisual Piece(string name, Func<FootballerMeshes, Mesh> pick)
        {
            var piece = Wear(root, name, pick(meshes), kit, Animator);
            piece.DistantMesh = meshes == FootballerMeshes.Portrait ? null : pick(FootballerMeshes.Distant);
            piece.MiddleMesh = Between(meshes, pick);
            piece.ShadowMesh = Outline(meshes, pick);
            return piece;
        }
    }

    public Animator Animator { get; }
    public MeshVisual Body { get; }
    public MeshVisual Shirt { get; }
    public MeshVisual Shorts { get; }
    public MeshVisual Socks { get; }
    public MeshVisual Boots { get; }

    /// <summary>The hair and beard of each of <see cref="Wardrobe.Faces"/>; skin and features are the body's material.</summary>
    public SceneObject[] Faces { get; }

    /// <summary>Everything that is drawn of him as he is now.</summary>
    public MeshVisual[] Visuals =>
        [
            Body,
            Shirt,
            Shorts,
            Socks,
            Boots,
            .. Faces.Where(face => face.ActiveSelf).SelectMany(face => face.AllInChildren<MeshVisual>()),
        ];

    public static SkinnedVisual Wear(
        SceneObject parent,
        string name,
        Mesh mesh,
        Material material,
        Animator animator
    ) =>
        parent
            .Child(name)
            .Add(
                new SkinnedVisual
                {
                    Mesh = mesh,
                    Material = material,
                    Pose = animator,
                    Reach = 2,
                }
            );

    public Figure Dress(Material kit)
    {
        Shirt.Material = Shorts.Material = Socks.Material = Boots.Material = kit;
        return this;
    }

    public Figure ShowFace(int face)
    {
        foreach (var (index, each) in Faces.Index())
            each.SetActive(index == face);
        Body.Material = Wardrobe.Faces[face].Skin;
        return this;
    }

    public Bone Bone(Bones bone) => Animator.Bone(bone.ToString());

    /// <summary>Makes a node that rides on a bone.</summary>
    public Transform Follow(Bones bone, Vector3 offset = default) =>
        Bone(bone).Attach(bone.ToString(), offset).Transform;

    /// <summary>Makes a node at the middle of the limb between two joints, with its y axis along it.</summary>
    public (Transform Middle, float Length) Segment(Bones from, Bones to)
    {
        var limb = Rig.At(to) - Rig.At(from);
        var middle = Follow(from, limb / 2).Object.Child($"{from} to {to}").Transform;
        middle.LocalRotation = Quaternion.FromTo(Vector3.Up, limb);
        return (middle, limb.Length());
    }

    /// <summary>Makes a node where the middle of a ball is when it lies in a hand.</summary>
    public Transform Palm(bool left)
    {
        var side = left ? Side.Left : Side.Right;
        return Follow(side.Bone(Bones.RightHand), Rig.ArmRest(side) * side.Mirror(InThePalm));
    }

    private SceneObject Groom(SceneObject face, FaceLook look, FootballerMeshes meshes)
    {
        var material = Wardrobe.Hair(look.HairColor);
        if (meshes.Hairs.TryGetValue(look.Hair, out var hair))
        {
            var grown = Wear(face, "Hair", hair, material, Animator);
            grown.ShadowMesh = Outline(meshes, silhouette => silhouette.Hairs[look.Hair]);
            grown.MiddleMesh = Between(meshes, middle => middle.Hairs[look.Hair]);
        }
        if (meshes.Beards.TryGetValue(look.Beard, out var beard))
        {
            var grown = Wear(face, "Beard", beard, material, Animator);
            grown.ShadowMesh = Outline(meshes, silhouette => silhouette.Beards[look.Beard]);
            grown.MiddleMesh = Between(meshes, middle => middle.Beards[look.Beard]);
        }
        return face;
    }

    /// <summary>Only a figure modelled close up has a level between that and the distant one.</summary>
    private static Mesh? Between(FootballerMeshes meshes, Func<FootballerMeshes, Mesh> pick) =>
        meshes == FootballerMeshes.Close ? pick(FootballerMeshes.Middle) : null;

    /// <summary>A portrait is never far off, and its shadow has to match it closely.</summary>
    private static Mesh? Outline(FootballerMeshes meshes, Func<FootballerMeshes, Mesh> pick) =>
        meshes == FootballerMeshes.Portrait ? null : pick(FootballerMeshes.Silhouette);
}
