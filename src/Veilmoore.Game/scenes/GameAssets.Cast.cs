namespace Veilmoore.Game;

public sealed partial class GameAssets
{
    public IReadOnlyList<CastMember> Cast => field ??= CastMember.ReadAll(Run.Current.Content);

    /// <summary>The player, the narrator and the drawn cast. Only the love interests need no preload.</summary>
    public CharacterListSO Characters => field ??= new()
    {
        allCharacters =
        [
            new() { nameInLines = CharacterListSO.Me, prefab = NewAvatar },
            new() { nameInLines = CharacterListSO.Narrator },
            .. Cast.Select(member => Character(member, isResident: Enum.IsDefined(typeof(LoveInterest), member.name))),
        ],
    };

    /// <summary>
    /// A new, undressed avatar. Her node fills its parent, or takes any size; she is 2.5 times as tall as wide.
    /// </summary>
    public MeSceneCharacter NewAvatar() => CharacterTemplates.Avatar(Wardrobe);

    private static CharacterSO Character(CastMember member, bool isResident) => new()
    {
        nameInLines = member.name,
        prefab = isResident ? () => CharacterTemplates.Cast(member) : null,
        loadedFromAddressables = !isResident,
        callerImage = member.Picture("portrait"),
        clothes = member.Outfits,
        hairs = member.HairStyles,
    };
}
