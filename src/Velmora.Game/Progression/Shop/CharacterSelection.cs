/*
 * Lets the user try on faces and kits and passes purchases and choices on to Shelf.Faces and
 * Shelf.Kits. A preview stores the number on show in faceIndex or shirtIndex, and the shared buy
 * button and the two save buttons act on those fields later. Which panel is active decides what
 * the buy button buys.
 */
namespace Velmora.Progression;

/// <summary>The shop of faces and kits, which are tried on a footballer before they are bought.</summary>
public sealed class CharacterSelection : Component
{
    public const string LockName = "Lock";

    public required SceneObject faceStyleSubPanel;
    public required SceneObject[] faceStyleBtns;
    public required SceneObject shirtSubPanel;
    public required SceneObject[] shirtsBtns;
    public required MeshVisual shirtMeshRenderer,
        shoesMeshRenderer,
        socksMeshRenderer,
        trouserMeshRenderer;

    /// <summary>By face.</summary>
    public required Material[] playerBodyMaterial;
    public required SceneObject[] facesGo;
    public required int[] facePrices;
    public required Material[] shirtMats;
    public required int[] shirtPrices;
    public required SceneObject selectBtn_Uni,
        buyBtn_Uni,
        selectBtn_Face,
        buyBtnFace;

    /// <summary>What is being tried on.</summary>
    public int faceIndex,
        shirtIndex,
        socksIndex,
        shoesIndex,
        trouserIndex;
    public required SceneObject InsufficentCoinsPanel;
    public required MeshVisual playerBody;

    /// <summary>
    /// The number indexes the face objects, the body materials and the prices alike, so the three
    /// arrays must run in the same order.
    /// </summary>
    public void FacesPreview(int num)
    {
        facesGo.ShowOnly(faceIndex = num);
        playerBody.Material = playerBodyMaterial[num];
        Shelf.Faces.Offer(num, facePrices[num], selectBtn_Face, buyBtnFace);
    }

    public void ShirtColorPreview(int num)
    {
        // One number stands for the whole kit. Buying and choosing read it back from shirtIndex
        // alone.
        shirtIndex = socksIndex = shoesIndex = trouserIndex = num;
        Dress(shirtMats[num]);
        Shelf.Kits.Offer(num, shirtPrices[num], selectBtn_Uni, buyBtn_Uni);
    }

    public void BuyBtnCallback()
    {
        // Faces win when both panels are active, which can happen because OpenFacesSubPanel leaves
        // the shirt panel as it is. With neither active nothing is bought, and only the locks and
        // the top bar are updated.
        if (faceStyleSubPanel.ActiveSelf)
        {
            Shelf.Faces.Buy(faceIndex, facePrices[faceIndex], InsufficentCoinsPanel);
            FacesPreview(faceIndex);
        }
        else if (shirtSubPanel.ActiveSelf)
        {
            Shelf.Kits.Buy(shirtIndex, shirtPrices[shirtIndex], InsufficentCoinsPanel);
            ShirtColorPreview(shirtIndex);
        }
        Shelf.Faces.Unlock(faceStyleBtns, LockName);
        Shelf.Kits.Unlock(shirtsBtns, LockName);
        TopBarControl.Refresh();
    }

    public void SaveBtn_Face() => Shelf.Faces.Choose(faceIndex);

    public void SaveBtn_Uniform() => Shelf.Kits.Choose(shirtIndex);

    public void OpenFacesSubPanel() => faceStyleSubPanel.SetActive(!faceStyleSubPanel.ActiveSelf);

    public void OpenShirtSubPanel()
    {
        shirtSubPanel.SetActive(!shirtSubPanel.ActiveSelf);
        faceStyleSubPanel.SetActive(false);
    }

    protected override void OnStart()
    {
        // The first face and kit are granted before the locks are updated and the chosen kit is
        // put on, so those steps already find item 0 granted.
        Shelf.Faces.Grant(0);
        Shelf.Kits.Grant(0);
        // Unlock runs once, in the initializer, and its result only sets how many times the line
        // is logged.
        for (var owned = Shelf.Faces.Unlock(faceStyleBtns, LockName); owned > 0; owned--)
            Log.Info("_________Yoooooo");
        Shelf.Kits.Unlock(shirtsBtns, LockName);
        Dress(Shelf.Kits.ChosenOf(shirtMats));
    }

    private void Dress(Material kit) =>
        shirtMeshRenderer.Material =
            trouserMeshRenderer.Material =
            socksMeshRenderer.Material =
            shoesMeshRenderer.Material =
                kit;
}
