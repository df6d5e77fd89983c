/*
 * Walks through the wardrobe, the boutique and a fashion task in each locale with a screenshot at
 * each stop, and draws one sheet of the avatar wearing each item in turn. The order of taps
 * matters, because a picture shows whatever earlier steps left selected, worn or bought. Besides
 * the pictures, the tests check that no boutique label overflows and that each item can be seen on
 * the avatar.
 */
using SkiaSharp;
using static Veilmoore.Game.CustomizationItemTag;

namespace Veilmoore.Tests;

/// <summary>Pictures of every screen with the shipped catalogue.</summary>
public sealed class WardrobeScreenTests
{
    [Theory]
    [MemberData(nameof(Play.Locales), MemberType = typeof(Play))]
    public void TheWardrobeAndTheBoutiqueFitTheirScreens(string locale)
    {
        using var game = Play.From((Saves.AfterTutorial with { Locale = locale }).Owning("NE1", "NE2", "HT1", "JA1").And(() =>
        {
            PersistenceWrapper.SetNewClothesWardrobeCodes(["NE2", "HT1"]);
            PersistenceWrapper.SetNewClothesBoutiqueCodes(["TO3", "SH2"]);
        }));
        game.OpenWardrobe();
        game.Screenshot("wardrobe");
        game.Tap("CategorySkinColor");
        game.Tap("Skin3");
        game.Screenshot("wardrobe-skins");
        game.Wear("NE1");
        game.Screenshot("wardrobe-accessories");
        game.Tap("Search");
        // Four tags are as many as a search holds, so this shows the panel with the most choices
        // ticked.
        Array.ForEach([Casual, Elegant, Urban, Date], tag => game.Tap($"{tag}Entry"));
        game.Screenshot("wardrobe-search");
        game.Tap("Apply");
        game.Tap("CategoryHairstyle");
        game.Screenshot("wardrobe-filtered");

        game.Tap("Boutique");
        foreach (var tab in game.Find<BoutiqueMenu>().categoryButtons)
        {
            game.Tap(tab.imageToSwap);
            game.Screenshot($"boutique-{tab.category}".ToLowerInvariant());
            foreach (var tile in game.Find<BoutiqueMenu>().Tiles)
            {
                // Selecting an item changes the texts shown for it, so overflow is looked for
                // after each tap.
                game.Tap(tile.Node);
                Assert.DoesNotContain(
                    game.Find<BoutiqueMenu>().Content.Subtree(),
                    node => node is Label { IsActiveInScene: true, Overflows: true });
            }
        }

        // Relies on the loop above ending on a locked item, since a tab lists those last.
        game.Screenshot("boutique-locked");
        game.Search(Exclusive);
        game.Screenshot("boutique-empty");
    }

    [Theory]
    [MemberData(nameof(Play.Locales), MemberType = typeof(Play))]
    public void AFashionTaskFitsItsScreens(string locale)
    {
        using var game = Play.From(Saves.AfterTutorial with { Gems = 500, Locale = locale });
        var wardrobe = game.OpenTask(Casual, Elegant, Evening);
        game.Tap("Help");
        game.Screenshot("task-explanation");
        game.Tap("Got It");
        game.OpenCategory(CustomizationItemCategory.Dress);
        game.Screenshot("task");
        // The last dress must be one she does not own, so that the tap opens the purchase popup
        // that Close dismisses.
        game.Tap(game.Listed[^1]);
        game.Screenshot("task-buy");
        game.Tap("Close");
        game.Tap("Save");
        game.Tap(game.Find<FashionTaskFailedPopUp>().itemsHolder.Children[0]);
        game.Wait(2);
        game.Screenshot("task-failed");
        game.Tap("Boutique");
        game.Tap("ClothesTab");
        game.Wait(2);
        game.Screenshot("boutique-highlight");
        game.Tap("Back");
        // Worn items are left out, because a second press can take an item off again.
        WardrobePlay.CheapestOutfit(game.Assets.Wardrobe, wardrobe.RequiredTags)?.Except(game.Assets.Catalogue.GetWornItems())
            .Codes().ForEach(game.Wear);
        // Without settling, the test can catch the moment the success holder appears and take its
        // picture shortly after.
        game.Tap("Save", settle: false);
        game.WaitUntil(() => wardrobe.successHolder.Active);
        game.Wait(0.4);
        game.Screenshot("task-success");
    }

    [Fact]
    public void EveryItemChangesTheAvatar()
    {
        const int Columns = 14;
        const float Scale = 0.3f;
        var catalogue = CustomizationItemsListSO.Load(ContentStore.Shipped).allItems;
        using var game = Play.From(Saves.AfterTutorial.Owning([.. catalogue.Codes()]));
        var wardrobe = game.OpenWardrobe();
        var (avatar, starters) = (wardrobe.MeSceneCharacter, game.Assets.Catalogue.GetWornItems());
        var frame = wardrobe.characterHolder.WorldBounds;
        // Scaled like the shots, so that it cuts the avatar's part out of each one.
        var cell = new Box(frame.Origin * Scale, frame.Size * Scale);
        // The row count is rounded up: 29 items would need (29 + 13) / 14 = 3 rows.
        using var sheet = new SKBitmap((int)cell.Width * Columns, (int)cell.Height * ((catalogue.Count + Columns - 1) / Columns));
        using var canvas = new SKCanvas(sheet);
        // Putting on a starter that is already worn leaves the starting look, which the other
        // shots are compared with.
        using var plain = Wearing(starters[0]);
        foreach (var (index, item) in catalogue.Index())
        {
            using var shot = Wearing(item);
            // Starters are exempt because they may look the same as the plain shot.
            Assert.True(
                starters.Codes().Contains(item.name) || !shot.Bytes.AsSpan().SequenceEqual(plain.Bytes),
                $"{item} cannot be seen.");
            using var picture = SKImage.FromBitmap(shot);
            var place = new Vector2(index % Columns, index / Columns) * cell.Size;
            canvas.DrawImage(picture, cell, new Box(place, cell.Size), SKSamplingOptions.Default);
        }

        var folder = Directory.CreateDirectory(Path.Combine(Screenshots.Repository, "artifacts", "screens"));
        using var file = File.Create(Path.Combine(folder.FullName, "every-item-worn.png"));
        sheet.Encode(file, SKEncodedImageFormat.Png, 100);

        SKBitmap Wearing(CustomizationItemSO item)
        {
            // Going back to the starters each time keeps earlier items from piling up and making
            // an invisible one seem to change the picture.
            avatar.DressCombination(starters);
            avatar.DressOneItem(item);
            return Screenshots.Take(game.Run, Scale);
        }
    }
}
