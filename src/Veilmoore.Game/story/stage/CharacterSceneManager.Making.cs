namespace Veilmoore.Game;

// Bringing a character onto the stage, and how it stands there.
public sealed partial class CharacterSceneManager
{
    /// <summary>The box of a figure on the stage.</summary>
    public static readonly Vector2 FigureSize = CharacterTemplates.ArtSize * CharacterTemplates.StageScale;

    private const float FigureTop = 210;

    /// <summary>A speaker stands this far towards their own side of the view, so that the place can be seen too.</summary>
    private const float Lean = 110;

    /// <summary>Two passengers are drawn smaller, to fit side by side.</summary>
    private const float SeatedScale = 0.82f;

    private readonly List<PictureLease> leases = [];
    private PictureLeases? look;

    /// <summary>The pictures of a figure, at the size that the stage shows them, or at that of a figure so wide.</summary>
    public static List<PictureUse> UsesOf(IEnumerable<string> pictures, float width = 0) =>
    [
        .. from picture in pictures
           let art = PictureIndex.Current.ViewOf(picture)?.Size ?? CharacterTemplates.ArtSize
           select new PictureUse(picture, art * ((width > 0 ? width : FigureSize.X) / art.X)),
    ];

    /// <summary>Readies those speakers whom the level's preload leaves out, so that none holds up a frame on entering.</summary>
    /// <remarks>
    /// They are made in the order that the level comes to them, each speaker's figure and faces as its lines first show
    /// them, seated where the line's background is a car, and the clothes and hair that its lines change them into, and
    /// then every other face that they can make, so that the pictures of the first lines are ready first.
    /// </remarks>
    /// <param name="isCar">Whether a background is the inside of a car, where the speakers are seated.</param>
    public void PrepareResidents(IEnumerable<Line> lines, Func<string, bool> isCar)
    {
        var residents = characterListSO.allCharacters.Where(one => one.prefab is not null).Select(one => one.nameInLines).ToHashSet();
        var speakers = lines.OfType<ILineWithSpeaker>().Select(line => line.Speaker).Where(residents.Contains).Distinct();
        var cast = speakers.Select(name => FindOrMake(name)).OfType<SceneCharacter>().ToDictionary(character => character.Node.Name);
        List<PictureUse> uses = [];
        var isSeated = false;
        foreach (var line in lines)
        {
            if (!string.IsNullOrWhiteSpace(line.actions.background))
            {
                isSeated = isCar(line.actions.background);
            }

            var pictures = line.actions.changeOutfit.SelectMany(change => PicturesOfOutfit(change, cast));
            if (line is ILineWithSpeaker { Speaker: var name, Emotion: var emotion } && cast.TryGetValue(name, out var speaker))
            {
                pictures = pictures.Concat(speaker.figure.Pictures).Concat(speaker.face.PicturesOf(emotion)).Concat(speaker.face.StandIns);
            }

            uses.AddRange(UsesOf(pictures, FigureSize.X * (isSeated ? SeatedScale : 1)));
        }

        uses.AddRange(UsesOf(cast.Values.SelectMany(character => character.Pictures)));
        leases.AddRange(uses.Distinct().Select(use => Run.Current.Screen.Pictures.Lease(use.Picture, use.Size)));
    }

    private IEnumerable<string> PicturesOfOutfit(ChangeOutfitAction change, Dictionary<string, SceneCharacter> cast)
    {
        var name = NameHelpers.RemoveStoryPrefix(change.character);
        if (!cast.TryGetValue(name, out var character) || characterListSO.GetCharacter(name) is not { } member)
        {
            return [];
        }

        var clothes = string.IsNullOrWhiteSpace(change.clothes) ? null : member.FindClothes(change.clothes);
        var hair = string.IsNullOrWhiteSpace(change.hair) ? null : member.GetHairPrefab(change.hair);
        return
        [
            .. clothes is null ? [] : character.figure.PicturesOf(SceneCharacter.ClothesPart, clothes.picture),
            .. hair is null ? [] : character.figure.PicturesOf(SceneCharacter.HairPart, hair.picture),
        ];
    }

    /// <summary>Makes the avatar's pictures for the stage in the look she will come back in, in place of the last such.</summary>
    public void PrepareLook(IEnumerable<string> pictures)
    {
        // She may be seated smaller, by her box.
        var width = Find(CharacterListSO.Me)?.Node.Width ?? FigureSize.X;
        var uses = UsesOf(pictures, width);
        var made = new PictureLeases([.. uses.Select(use => Run.Current.Screen.Pictures.Lease(use.Picture, use.Size))]);
        look?.Dispose();
        look = made;
    }

    protected override void OnDestroy()
    {
        leases.ForEach(lease => lease.Dispose());
        look?.Dispose();
    }

    private SceneCharacter? Find(string name) => charactersInScene.Find(character => character.Node.Name == name);

    private SceneCharacter? FindOrMake(string name, bool logsMisses = true)
    {
        if (name == CharacterListSO.Narrator)
        {
            return null;
        }

        var character = Find(name) ?? Instantiate(name, logsMisses);
        if (character is null && logsMisses)
        {
            Error($"Could not find character {name} in scene!");
        }

        return character;
    }

    private MeSceneCharacter? Me()
    {
        var me = FindOrMake(CharacterListSO.Me) as MeSceneCharacter;
        if (me is null)
        {
            Error("Couldn't get character Me as MeSceneCharacter!");
        }

        return me;
    }

    private SceneCharacter? Instantiate(string name, bool logsMisses)
    {
        var member = characterListSO.GetCharacter(name);
        if (member?.GetSceneCharacterPrefab()?.Invoke() is not { } character)
        {
            if (logsMisses && member is null)
            {
                Error($"No character found by the name {name} - not instantiating in scene");
            }
            else if (logsMisses)
            {
                DebugHelpers.Error(
                    LogSubSystem.Assets, $"Got null for character prefab for {name} - not instantiating character!", this);
            }

            return null;
        }

        PlatformServices.Current.CrashReports.Log($"Instantiating character {name} in story gameplay...");
        Node.Add(character.Node.Named(name).Sized(FigureSize.X, FigureSize.Y).At(Place.Top, 0, FigureTop).Hidden());
        charactersInScene.Add(character);
        Stand(character, SideOf(name), Vector2.Zero);
        (character as MeSceneCharacter)?.InitFromSavedData();
        return character;
    }

    private void Stand(SceneCharacter character, ScenePosition position, Vector2 offset)
    {
        var isSeated = position is ScenePosition.CarLeft or ScenePosition.CarRight;
        var scale = isSeated ? SeatedScale : 1;
        var lean = isSeated ? 0 : SideOf(character.Node.Name) == ScenePosition.Left ? -Lean : Lean;
        var place = (scenePositioner.GetPosition(position) + (offset * scale)) * MovementHelpers.WorldUnit;

        // Smaller by its box rather than by a scale, so that its pictures are made at the size shown and each of its
        // many layers is copied pixel for pixel; the box hangs from its top, which stays where it is.
        var size = FigureSize * scale;
        character.Node.Sized(size.X, size.Y).Offset = new Vector2(place.X + lean, -place.Y);
    }
}
