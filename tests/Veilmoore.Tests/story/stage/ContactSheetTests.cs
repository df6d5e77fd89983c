/*
 * Draws faces, outfits, skins, clothes, backgrounds, cinematics and items onto grids, saves the
 * grids as screenshots and checks the picture names behind them. Sheet lays a grid over the
 * running game, and Hold, Avatar or Flattened builds what goes into a cell. A screenshot shows the
 * game as it stands, so a grid must be filled before it is saved, and is destroyed before the next
 * one in the same test is laid out.
 */
using System.Xml.Linq;
using Veilmoore.Game.CharacterCreator;
using static Veilmoore.Game.CustomizationItemCategory;

namespace Veilmoore.Tests;

/// <summary>Writes all of the stage's art to artifacts/screens/sheets. A missing or unreadable layer fails the test.</summary>
public sealed class ContactSheetTests
{
    /// <summary>
    /// Region is the part of the avatar's art to show, in the art's own units, and Columns is the
    /// number of cells in a row. The size of a cell and the number of items on a page are worked
    /// out from these two.
    /// </summary>
    private static readonly (string Name, CustomizationItemCategory[] Categories, Box Region, int Columns)[] ClothesPages =
    [
        ("head", [Hair, Hat, Earring, Necklace], new Box(160, 0, 480, 720), 6),
        ("hands", [Bracelet, Bag], new Box(0, 450, 800, 1000), 4),
        ("body", [Top, Bottom, CustomizationItemCategory.Dress, Jacket], new Box(Vector2.Zero, CharacterTemplates.ArtSize), 6),
        ("feet", [Socks, Shoes], new Box(100, 1400, 600, 600), 5),
    ];

    [Fact]
    public void EveryCharacterHasAFaceOfTheirOwnForEveryEmotion()
    {
        using var game = Play.From(Saves.AfterTutorial);
        var assets = game.Assets;
        var sheet = Sheet(game, Face.Emotions.Count, cellHeight: 192);
        foreach (var name in assets.Cast.Select(member => member.name).Prepend(CharacterListSO.Me))
        {
            // This query is lazy: the cells are added to the sheet when the distinct count below
            // runs through it. Without that count the sheet would stay empty, and running through
            // it twice would add the faces twice.
            var faces = Face.Emotions.Select(emotion =>
            {
                var holder = Hold(assets, name);
                new EmotionChanger(holder, emotion).ChangeEmotion();
                // The figure is far larger than its cell of 154 by 192 and hangs from the top, so
                // the clipping parent leaves just the head in view.
                var figure = holder.Node.Sized(330, 825).At(Place.Top, 0, -8);
                sheet.Add(new Node { ClipsChildren = true }.Sized(154, 192).Holding(figure));
                // The mouth's picture stands for the whole face, so two emotions that share a
                // mouth picture fail the count below.
                return holder.sceneCharacter.figure.Layer("Face", "Mouth").Picture;
            });

            Assert.Equal(Face.Emotions.Count, faces.Distinct().Count());
            Assert.DoesNotContain(Hold(assets, name).sceneCharacter.Pictures, picture => !PictureIndex.Current.Has(picture));
        }

        Screenshots.Save(game.Run, "sheets/emotions", scale: 1);
    }

    [Fact]
    public void EveryCharacterTalksAndBlinks()
    {
        using var game = Play.From(Saves.AfterTutorial);
        var sheet = Sheet(game, columns: 8, cellHeight: 168);
        // The first moment leaves the face at rest, to be compared with two mouth shapes and
        // closed eyes.
        Action<Face>[] moments = [_ => { }, face => face.ShapeMouth(1), face => face.ShapeMouth(2), face => face.CloseEyes(true)];
        foreach (var name in game.Assets.Cast.Select(member => member.name).Prepend(CharacterListSO.Me))
        {
            var shown = moments.Select(moment =>
            {
                var holder = Hold(game.Assets, name);
                moment(holder.sceneCharacter.face);
                var figure = holder.Node.Sized(289, 722).At(Place.Top, 0, -7);
                sheet.Add(new Node { ClipsChildren = true }.Sized(135, 168).Holding(figure));
                // The names of the visible face layers form one string for each moment. If closing
                // the eyes changed no visible layer, its string would equal the one at rest and
                // the distinct count would be 3 instead of 4.
                return string.Join(' ', holder.sceneCharacter.figure.OfType<Image>()
                    .Where(layer => layer.Alpha > 0 && layer.Picture?.Contains("face#", StringComparison.Ordinal) == true)
                    .Select(layer => layer.Picture));
            }).ToList();

            Assert.Equal(moments.Length, shown.Distinct().Count());
        }

        Screenshots.Save(game.Run, "sheets/talking", scale: 1);
    }

    [Fact]
    public void EveryOutfitAndHairStyleCanBeWorn()
    {
        using var game = Play.From(Saves.AfterTutorial);
        var sheet = Sheet(game, columns: 4, cellHeight: 470);
        foreach (var member in game.Assets.Cast)
        {
            foreach (var (index, clothes) in member.clothes.Index())
            {
                // The index wraps round when there are more clothes than hairs: with 3 hairs, the
                // fourth outfit takes the first hair again. A member without hairs would cause a
                // division by zero.
                var hair = member.hairs[index % member.hairs.Count];
                var holder = Hold(game.Assets, member.name);
                new ClothesChanger(holder, clothes).ChangeClothes();
                new HairChanger(holder, hair).ChangeHair();
                sheet.Add(holder.Node.Sized(270, 470));

                Assert.Contains(member.Picture($"clothes-{clothes}#Front"), holder.sceneCharacter.Pictures);
                // The "#" ends the name of the hair, so a style whose name merely begins the same
                // way does not match.
                Assert.Contains(holder.sceneCharacter.Pictures, picture => picture.StartsWith(member.Picture($"hair-{hair}#")));
            }
        }

        Screenshots.Save(game.Run, "sheets/outfits", scale: 1);
    }

    [Fact]
    public void TheAvatarComesInEverySkinAndWearsEveryItemWhole()
    {
        using var game = Play.From(Saves.AfterTutorial);
        var sheet = Sheet(game, columns: 5, cellHeight: 540);
        var skins = Enumerable.Range(0, 5).Select(skin =>
        {
            var avatar = Avatar(game, sheet, new Box(Vector2.Zero, CharacterTemplates.ArtSize), width: 216);
            avatar.ChangeSkin(skin);
            return avatar.figure.Pictures.Where(picture => picture.StartsWith("avatar/skin-", StringComparison.Ordinal)).ToList();
        }).ToList();

        // Each skin fills every layer that the first one does, and with its own art.
        Assert.All(skins, (worn, skin) => Assert.Equal(
            skins[0].Select(picture => picture.Replace("skin-0#", $"skin-{skin}#", StringComparison.Ordinal)), worn));

        Screenshots.Save(game.Run, "sheets/skins", scale: 1);
        sheet.Parent?.Destroy();

        // Each item over the starting clothes, framed where it is worn. A layer that the avatar has no place for would
        // silently go unseen.
        var items = game.Assets.Catalogue.allItems.ToLookup(item => item.GetItemCategory());
        // A lookup gives an empty sequence for a category it lacks. Neither of these two is on a
        // clothes page, so an item in them would never be drawn.
        Assert.Empty(items[Set].Concat(items[Unknown]));
        foreach (var (name, categories, region, columns) in ClothesPages)
        {
            // The cell keeps the proportions of the region. On a screen of 1080 by 1920, the head
            // page has cells 180 wide and 720 * 180 / 480 = 270 high, which makes 7 full rows of
            // 6, or 42 items. At least one row must fit, as Chunk throws on a size of 0.
            var cellHeight = region.Height * Screen.Width / columns / region.Width;
            var perPage = (int)(Screen.Height / cellHeight) * columns;
            foreach (var (page, some) in categories.SelectMany(category => items[category]).Chunk(perPage).Index())
            {
                sheet = Sheet(game, columns, cellHeight);
                foreach (var item in some)
                {
                    // A new avatar for each item keeps the previous item from hiding or replacing
                    // anything.
                    var avatar = Avatar(game, sheet, region, width: Screen.Width / columns);
                    avatar.DressOneItem(item);

                    // Pictures are named "prefab#Layer", so this keeps the layer names that come
                    // from this item's file. Both sides are sorted below because the order of
                    // drawing need not be that of the file, and a missing, extra or doubled layer
                    // still fails.
                    var worn = avatar.figure.Pictures.Select(picture => picture.Split('#'))
                        .Where(parts => parts[0] == item.prefab).Select(parts => parts[1]);
                    Assert.Equal(LayersOf(item).Order(), worn.Order());
                    Assert.Contains(item, avatar.currentlyWornClothesItems);
                }

                Screenshots.Save(game.Run, $"sheets/clothes-{name}-{page + 1}", scale: 1);
                sheet.Parent?.Destroy();
            }
        }
    }

    [Fact]
    public void EveryBackgroundCinematicAndItemCanBeDrawn()
    {
        using var game = Play.From(Saves.AfterTutorial);
        var sheet = Sheet(game, columns: 5, cellHeight: 300);
        // An empty list would skip the loop and let the test pass without drawing anything.
        Assert.NotEmpty(game.Assets.Backgrounds.allBackgrounds);
        foreach (var template in game.Assets.Backgrounds.allBackgrounds)
        {
            sheet.Add(Flattened(template).Sized(216, 300));
        }

        Screenshots.Save(game.Run, "sheets/backgrounds", scale: 1);
        sheet.Parent?.Destroy();

        sheet = Sheet(game, columns: 5, cellHeight: 384);
        Assert.NotEmpty(game.Assets.Cinematics.allCinematics);
        Assert.NotEmpty(game.Assets.Items.allItems);
        foreach (var template in game.Assets.Cinematics.allCinematics.Concat(game.Assets.Items.allItems))
        {
            sheet.Add(Flattened(template).Sized(216, 384));
        }

        Screenshots.Save(game.Run, "sheets/cinematics-and-items", scale: 1);
        game.Step();
    }

    /// <summary>The template's own layers at once, as they stand when its animation has played, without the sparkles.</summary>
    private static Node Flattened(StageTemplate template)
    {
        // Images without a picture drop out with OfType, and the template's name in the path
        // separates its own art from shared pictures. New images are then made from the names, so
        // they carry over no state from the template's nodes.
        var pictures = template.Instantiate().Subtree().OfType<Image>().Select(image => image.Picture).OfType<string>()
            .Where(picture => picture.Contains(template.name, StringComparison.Ordinal)).ToList();
        Assert.NotEmpty(pictures);
        Assert.All(pictures, picture => Assert.True(PictureIndex.Current.Has(picture), picture));
        return new Node { pictures.Select(picture => new Image(picture).Fill()) };
    }

    /// <summary>The avatar in her saved clothes, showing the region of her art given in the art's own units.</summary>
    private static MeSceneCharacter Avatar(Play game, Grid sheet, Box region, float width)
    {
        var avatar = game.Assets.NewAvatar();
        avatar.InitFromSavedData();
        // The whole figure is scaled so that the region fills the width, then moved until the
        // region's corner meets the cell's. For the head region at width 180 the scale is 0.375
        // and the shift to the left is 160 * 0.375 = 60.
        var (scale, art) = (width / region.Width, CharacterTemplates.ArtSize);
        var figure = avatar.Node.Sized(art.X * scale, art.Y * scale).At(Place.TopLeft, -region.X * scale, -region.Y * scale);
        sheet.Add(new Node { ClipsChildren = true }.Sized(width, region.Height * scale).Holding(figure));
        return avatar;
    }

    /// <summary>The drawn layers of an item's file, which are named with a capital; its tile picture is not worn.</summary>
    private static IEnumerable<string> LayersOf(CustomizationItemSO item)
    {
        var root = XElement.Parse(ContentStore.Shipped.ReadText($"art/{item.prefab}.svg"));
        // Layers may be direct children of the root or of its defs, which has to be looked up in
        // the file's own namespace. An element without an id fails the pattern, as does one whose
        // id starts with a small letter.
        return from element in root.Elements().Concat(root.Elements(root.Name.Namespace + "defs").Elements())
               let id = element.Attribute("id")?.Value
               where id is [>= 'A' and <= 'Z', ..] and not "Thumb"
               select id;
    }

    private static Grid Sheet(Play game, int columns, float cellHeight)
    {
        var grid = new Grid(columns, Screen.Width / columns, cellHeight);
        // The high sort order puts the sheet above the game's own menu, which would otherwise be
        // in the screenshot.
        game.Show(new Panel(new Surface(Palette.Lilac)) { grid }.Fill().With(it => it.SortOrder = Layers.Toasts));
        return grid;
    }

    private static CharacterHolder Hold(GameAssets assets, string name)
    {
        // The avatar is not in the cast, so she is built separately, and she alone loads saved
        // data, as the cast below gives null for others. Single throws when a name is missing or
        // occurs twice.
        var character = name == CharacterListSO.Me
            ? assets.NewAvatar()
            : CharacterTemplates.Cast(assets.Cast.Single(member => member.name == name));
        (character as MeSceneCharacter)?.InitFromSavedData();
        return character.Node.Add(new CharacterHolder
        {
            characterSO = assets.Characters.allCharacters.Single(one => one.nameInLines == name),
            sceneCharacter = character,
        });
    }
}
