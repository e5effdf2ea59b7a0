/*
 * Shows the balls for sale and passes purchases and choices on to Shelf.Balls. The methods share
 * index: BallColorPreview sets it, and the buy and select callbacks act on it later, so they
 * always concern the ball last previewed.
 */
namespace Velmora.Progression;

/// <summary>The ball shop. Buying a ball does not choose it.</summary>
public sealed class BallSelection : Component
{
    public const string LockName = "Locked";

    public required MeshVisual ballRenderer;
    public required Button[] ballBtns;
    public required Material[] ballMats;
    public required int[] ballPrices;
    public required SceneObject selectBtn,
        buyBtn;
    public required SceneObject InsufficentCoinsPanel;

    /// <summary>The ball on show.</summary>
    public int index;

    public void BallColorPreview(int num)
    {
        // The number indexes the materials and the prices alike, so both arrays must run in the
        // same order.
        ballRenderer.Material = ballMats[index = num];
        Shelf.Balls.Offer(num, ballPrices[num], selectBtn, buyBtn);
    }

    public void BuyBtnCallback()
    {
        Shelf.Balls.Buy(index, ballPrices[index], InsufficentCoinsPanel);
        // Runs whether or not the purchase went through, to bring the offer and the locks into
        // line with the shelf.
        Show(index);
        TopBarControl.Refresh();
    }

    public void SelectBtnCallBack() => Shelf.Balls.Choose(index);

    protected override void OnCreate()
    {
        Shelf.Balls.Grant(0);
        Clock.Scale = 1;
    }

    protected override void OnStart() => Show(Shelf.Balls.Chosen(ballMats.Length));

    private void Show(int ball)
    {
        BallColorPreview(ball);
        Shelf.Balls.Unlock(ballBtns.Select(button => button.Object), LockName);
    }
}
