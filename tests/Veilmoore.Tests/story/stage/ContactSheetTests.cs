using Veilmoore.Game.CharacterCreator;

namespace Veilmoore.Tests;

/// <summary>Writes all of the stage's art to artifacts/screens/sheets. A missing or unreadable layer fails the test.</summary>
public sealed class ContactSheetTests
{
    [Fact]
    public void EveryCharacterHasAFaceOfTheirOwnForEveryEmotion()
    {
        using var game = Play.From(Saves.AfterTutorial);
        var assets = game.Assets;
        var sheet = Sheet(game, Face.Emotions.Count, cellHeight: 192);
        foreach (var name in assets.Cast.Select(member => member.name).Prepend(CharacterListSO.Me))
        {
            var faces = Face.Emotions.Select(emotion =>
            {
                var holder = Hold(assets, name);
                new EmotionChanger(holder, emotion).ChangeEmotion();
                var figure = holder.Node.Sized(330, 825).At(Place.Top, 0, -8);
                sheet.Add(new Node { ClipsChildren = true }.Sized(154, 192).Holding(figure));
                return holder.sceneCharacter.figure.Layer("Face", "Mouth").Picture;
            });

            Assert.Equal(Face.Emotions.Count, faces.Distinct().Count());
            Assert.DoesNotContain(Hold(assets, name).sceneCharacter.Pictures, picture => !PictureIndex.Current.Has(picture));
        }

        Screenshots.Save(game.Run, "sheets/emotions", scale: 1);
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
                var hair = member.hairs[index % member.hairs.Count];
                var holder = Hold(game.Assets, member.name);
                new ClothesChanger(holder, clothes).ChangeClothes();
                new HairChanger(holder, hair).ChangeHair();
                sheet.Add(holder.Node.Sized(270, 470));

                Assert.Contains(member.Picture($"clothes-{clothes}#Front"), holder.sceneCharacter.Pictures);
                Assert.Contains(holder.sceneCharacter.Pictures, picture => picture.StartsWith(member.Picture($"hair-{hair}#")));
            }
        }

        Screenshots.Save(game.Run, "sheets/outfits", scale: 1);
    }

    [Fact]
    public void EveryBackgroundAndCinematicCanBeDrawn()
    {
        using var game = Play.From(Saves.AfterTutorial);
        var sheet = Sheet(game, columns: 5, cellHeight: 300);
        foreach (var template in game.Assets.Backgrounds.allBackgrounds.Concat(game.Assets.Cinematics.allCinematics))
        {
            var layers = template.Instantiate().Subtree().OfType<Image>().Select(image => new Image(image.Picture).Fill());
            sheet.Add(new Node { layers }.Sized(216, 300));
        }

        Screenshots.Save(game.Run, "sheets/backgrounds", scale: 1);
        game.Step();
    }

    private static Grid Sheet(Play game, int columns, float cellHeight)
    {
        var grid = new Grid(columns, Screen.Width / columns, cellHeight);
        game.Show(new Panel(new Surface(Palette.Lilac)) { grid }.Fill().With(it => it.SortOrder = Layers.Toasts));
        return grid;
    }

    private static CharacterHolder Hold(GameAssets assets, string name)
    {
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
