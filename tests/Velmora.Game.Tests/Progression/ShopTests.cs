/*
 * Tests the shop by clicking through the shipped game, then reading back settings, coins and scene
 * objects. Where a result must come from storage, the game is restarted between storing and
 * checking. Two further tests open no shelf: they weigh the shipped prices against what the
 * shipped levels pay, so a change to either table can fail them. The last one adds a skin
 * component by hand and checks the materials it fills.
 */
using Velmora.Content.Scenes;
using Velmora.Lab.Tour;
using Velmora.Platform.Storage;
using Velmora.Progression;
using static Velmora.Game.Tests.Progression.ShellGame;

namespace Velmora.Game.Tests.Progression;

public sealed class ShopTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for a test case, so this game is started before the test body
    /// and closed by Dispose after it.
    /// </summary>
    private readonly ShellGame shell = new();

    public void Dispose() => shell.Dispose();

    [Theory]
    [InlineData("Kits", "Harbour", "ShirtMat_unlocked1", "selectedShirt")]
    [InlineData("Faces", "Kofi", "Faces_unlocked1", "selectedFace")]
    [InlineData("Balls", "Cyclone", "BallMat_unlocked1", "selectedBallIndex")]
    public void AThingIsBoughtForExactlyItsPriceAndChosenOnlyWhenSelected(
        string shelf,
        string ware,
        string ownedKey,
        string chosenKey
    )
    {
        Click("Shop", shelf, ware);
        // The price is taken from the label on screen, so the charge is compared with what the
        // user was shown. Single fails if there is not exactly one such text.
        var price = int.Parse(Visitor.Read("Price").Single());
        // Half a coin short is the near side of the limit: a price of 100 would be tried with
        // 99.5, which must buy nothing and cost nothing.
        Coins.Balance = price - 0.5f;
        Click("Buy", "OK");
        shell.Game.ExpectError("Insufficent Coins");
        Assert.Equal((0, price - 0.5f), (Settings.GetInt(ownedKey), Coins.Balance));

        Coins.Balance = price;
        Click("Buy");
        // A balance equal to the price is enough and leaves 0. The choice is still 0 here, because
        // buying does not select; that takes the next click.
        Assert.Equal((1, 0, 0f), (Settings.GetInt(ownedKey), Settings.GetInt(chosenKey), Coins.Balance));
        Click("Select");
        Assert.Equal(1, Settings.GetInt(chosenKey));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(99)]
    public void AStoredChoiceOutsideItsListCountsAsTheFirst(int stored)
    {
        // Stores an index below the first item or far past the last, then restarts so that the
        // shop has to start from the stored value.
        foreach (var shelf in new[] { Shelf.Balls, Shelf.Faces, Shelf.Kits })
            shelf.Choose(stored);
        shell.Restart();
        Click("Shop", "Balls");
        Assert.Equal(
            (0, 0, 0),
            (The<BallSelection>().index, The<CharacterSelection>().faceIndex, The<CharacterSelection>().shirtIndex)
        );
    }

    [Fact]
    public void WhatWasOnlyTriedOnComesOffAgain()
    {
        // Harbour is clicked but not bought, and moving to another shelf must put the first shirt
        // back on.
        Click("Shop", "Harbour", "Faces");
        var shop = The<CharacterSelection>();
        Assert.Same(shop.shirtMats[0], shop.shirtMeshRenderer.Material);
    }

    [Fact]
    public void ADragSpinsTheModelAndADragOnTheShelvesDoesNot()
    {
        Click("Shop");
        shell.User.Wait(1);
        var spinner = The<CustomizationRotation>();
        shell.User.Drag(new Vector2(30, 90), new Vector2(200, 90));
        Assert.Equal(0, spinner.rotationSpeed);

        // The first drag began low on the screen, over the shelves, and left the speed at 0. This
        // one begins higher up and moves 150 to the right, which must turn the model in direction
        // -1.
        shell.User.Drag(new Vector2(200, 700), new Vector2(350, 700));
        Assert.InRange(spinner.rotationSpeed, 170, 180);
        Assert.Equal(-1, spinner.rotationDir);
    }

    [Fact]
    public void EachHintIsShownOnceEver()
    {
        // The three visits expect the uniform hint, then the player hint, then neither. Restarting
        // in between proves that the progress of the hints is stored.
        foreach (var expected in new[] { (true, false), (false, true), (false, false) })
        {
            Click("Shop");
            Assert.Equal(
                expected,
                (The<HandControll>().UniformHand.ActiveSelf, The<HandControll>().PlayerHand.ActiveSelf)
            );
            shell.Restart();
        }
    }

    [Fact]
    public void TheFirstPurchaseComesWithinAFewOneStarLevels()
    {
        var prices = PriceList.Shipped;
        // Adds the first chest of the first four levels to the gift. With a gift of 100 and chests
        // of 50 the sum would be 300, and the cheapest priced item would have to cost from 101 to
        // 300: more than the gift alone, yet soon within reach.
        var earned = prices.WelcomeGift + LevelTable.Shipped.Levels.Take(4).Sum(level => level.Chests[0]);
        Assert.InRange(
            prices.Balls.Concat(prices.Faces).Concat(prices.Kits).Where(price => price > 0).Min(),
            prices.WelcomeGift + 1,
            earned
        );
    }

    [Fact]
    public void ChestsGrowWithTheMapAndPayForTheMiddleOfEachShelfByItsMiddle()
    {
        var (prices, levels) = (PriceList.Shipped, LevelTable.Shipped.Levels);
        var chests = levels
            .Where(level => level.Mode != LevelSystem.GameMode.tournament)
            .Select(level => level.Chests.Sum());
        // Zipping the list with itself shifted by one pairs neighbours. Chest totals may stay
        // level from one to the next, while the cup prizes below must strictly rise.
        Assert.All(chests.Zip(chests.Skip(1)), pair => Assert.True(pair.Second >= pair.First));
        var cups = levels
            .Where(level => level.Mode == LevelSystem.GameMode.tournament)
            .Select(level => prices.PrizeFor(level.Number));
        Assert.All(cups.Zip(cups.Skip(1)), pair => Assert.True(pair.Second > pair.First));

        int[][] shelves = [prices.Balls, prices.Faces, prices.Kits];
        // Takes each shelf up to and including its middle item: a shelf of 7 gives 7 / 2 + 1 = 4
        // items.
        var upToTheMiddle = shelves.Sum(shelf => shelf.Take(shelf.Length / 2 + 1).Sum());
        // With 30 levels, that cost would have to lie between the perfect earnings of the first 10
        // and those of the first 15.
        Assert.InRange(upToTheMiddle, EarnedBy(levels.Length / 3), EarnedBy(levels.Length / 2));

        // Every star of every level at the first try, and every cup.
        int EarnedBy(int level) =>
            prices.WelcomeGift
            + levels
                .Take(level)
                .Sum(row =>
                    row.Mode == LevelSystem.GameMode.tournament ? prices.PrizeFor(row.Number) : row.Chests.Sum()
                );
    }

    [Fact]
    public void TheHighestEquippedItemOfEachSlotGivesItsTexture()
    {
        Texture?[] textures = [.. Enumerable.Range(0, 8).Select(item => new RenderTexture(1, 1))];
        Material[] materials = [new(), new(), new(), new()];
        (Progress.equipments[1][5], Progress.equipments[3][2], Progress.equipments[4][7]) = (3, 3, 3);
        // No frame is stepped before the checks, so the equipment must be set beforehand: the
        // component fills the materials as it is added.
        new SceneObject("Skins").Add(
            new PlayerSkinMaterial
            {
                Texturez = textures,
                BallTexturez = [.. textures.Reverse()],
                Materialz = materials,
            }
        );
        // Slot 1 holds item 5, giving textures[5]. Slot 3 holds item 2, and in the reversed ball
        // list index 2 is 7 - 2 = 5, so textures[5] again. The other two materials get the first
        // texture, and item 7 of slot 4 becomes the trail number.
        Assert.Equal(
            [textures[0], textures[5], textures[0], textures[5]],
            materials.Select(material => material.MainTexture)
        );
        Assert.Equal(7, PlayerSkinMaterial.trailnumber);
    }

    private void Click(params string[] buttons) => Array.ForEach(buttons, shell.User.Click);
}
