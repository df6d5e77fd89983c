/*
 * Checks which clothes an avatar ends up wearing and which picture layers it then draws, using the
 * shipped content. Dressed saves an outfit, lets a new avatar load it and plays the steps on it.
 * Drawn then lists the active layers whose picture name starts with a given prefix. Each test
 * opens its own StoryRun first, because the avatar and the catalogue come from its assets.
 */
namespace Veilmoore.Tests;

public sealed class AvatarTests
{
    // A step puts an item on, or with a minus takes its category off.
    [Theory]
    [InlineData("TO1,BT1", "DR6", "DR6")]
    [InlineData("DR6", "TO2", "BT1,TO2")]
    [InlineData("DR6", "BT2", "TO1,BT2")]
    [InlineData("DR6,TO1,BT1", "", "DR6")]
    [InlineData("HS1,TO1", "HS2 -TO1", "HS2")]
    public void ItemsGiveWayToOneAnother(string outfit, string steps, string worn)
    {
        using var run = new StoryRun(ContentStore.Shipped);

        var avatar = Dressed(run, outfit, steps);

        // A dress excludes a top and a bottom. When TO2 replaces DR6 the missing bottom is filled
        // in with BT1, but taking off TO1 by itself fills in nothing.
        Assert.Equal(worn, string.Join(',', avatar.currentlyWornClothesItems));
        // "clothes/TO1#Sleeve" splits into clothes, TO1 and Sleeve, so index 1 is the code, and
        // Distinct folds the layers of one item together.
        Assert.Equal(
            worn.Split(',').Order(), Drawn(avatar, "clothes/").Select(picture => picture.Split('/', '#')[1]).Distinct().Order());
    }

    [Theory]
    [InlineData("TO1", "", true, "HandL")]
    [InlineData("TO1,JA1,BG1", "", false, "HandLBag")]
    [InlineData("JA1,BG1", "JA2 TO1 -BG1", false, "HandL")]
    [InlineData("TO1,JA1", "-JA1 BG2", true, "HandLBag")]
    public void AJacketHidesTheSleevesAndABagClosesTheHand(string outfit, string steps, bool hasSleeves, string hand)
    {
        using var run = new StoryRun(ContentStore.Shipped);

        var avatar = Dressed(run, outfit, steps);

        Assert.Equal(hasSleeves, Drawn(avatar, "clothes/TO1#Sleeve").Any());
        Assert.Equal([$"avatar/skin-0#{hand}"], Drawn(avatar, "avatar/skin-0#Hand"));
    }

    [Fact]
    public void ASpoiledSaveReplacesTheOutfitWithWhatCanBeMadeOfIt()
    {
        using var run = new StoryRun(ContentStore.Shipped);
        var avatar = Dressed(run, "DR6,JA1", "");
        PersistenceWrapper.SetSkinColor(99);
        PersistenceWrapper.SetCurrentClothesCodes(["TO2", "TO1"]);

        avatar.InitFromSavedData();

        run.ExpectError("no skin color 99");
        run.ExpectError("2 items of category Top");
        // Of the two saved tops the later one stays. Its sleeves show only if JA1 from the first
        // outfit is gone too.
        Assert.Equal("TO1", avatar.currentlyWornClothesItems.Single().name);
        Assert.NotEmpty(Drawn(avatar, "clothes/TO1#Sleeve"));
    }

    private static IEnumerable<string> Drawn(MeSceneCharacter avatar, string prefix) =>
        avatar.figure.OfType<Image>().Where(layer => layer.Active).Select(layer => layer.Picture ?? "")
            .Where(picture => picture.StartsWith(prefix, StringComparison.Ordinal));

    private static MeSceneCharacter Dressed(StoryRun run, string outfit, string steps)
    {
        // InitFromSavedData reads the outfit from the save, so the codes must be stored first.
        PersistenceWrapper.SetCurrentClothesCodes(outfit.Split(','));
        var avatar = run.Assets.NewAvatar();
        avatar.InitFromSavedData();
        foreach (var step in steps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var item = run.Assets.Catalogue.allItems.Single(one => one.name == step.TrimStart('-'));
            if (step[0] == '-')
            {
                // Removal goes by category, so the code after the minus only tells which category
                // to clear.
                avatar.RemoveOneItem(item.GetItemCategory());
            }
            else
            {
                avatar.DressOneItem(item);
            }
        }

        return avatar;
    }
}
