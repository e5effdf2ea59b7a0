namespace Velmora.Progression;

/// <summary>Gives a model the face chosen in the shop, each time it is shown.</summary>
public sealed class FaceChanger : Component
{
    public required SceneObject[] faces;

    /// <summary>By face.</summary>
    public required Material[] playerBodyMaterial;
    public required MeshVisual playerBody;

    public void LoadSelectedFace()
    {
        var chosen = Shelf.Faces.Chosen(faces.Length);
        faces.ShowOnly(chosen);
        playerBody.Material = playerBodyMaterial[chosen];
    }

    public void changeFace(int number) => faces.ShowOnly(GameManager.Instance.faceNumber = number);

    public void previewFace(int number) => faces.ShowOnly(number);

    protected override void OnEnable() => LoadSelectedFace();
}
