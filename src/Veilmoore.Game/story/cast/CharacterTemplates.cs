namespace Veilmoore.Game;

/// <summary>Puts characters together from their art. Each comes on a node of its own, which fills its parent.</summary>
public static class CharacterTemplates
{
    /// <summary>The avatar's art is this large, from head to toe. The cast's is as wide, and ends at the thigh.</summary>
    public static readonly Vector2 ArtSize = new(800, 2000);

    /// <summary>How much larger than its art a figure stands on the stage.</summary>
    public const float StageScale = 1.45f;

    private const float AvatarCrown = 150;
    private const int SkinCount = 5;

    private static readonly string[] CastLayers =
    [
        "Hair/Back", "Clothes/Back", "Skin/Body", "Clothes/Front", "Skin/Hands", "Skin/Head",
        "Face/Brows", "Face/Eyes", "Face/Mouth", "Skin/Over", "Hair/Front",
    ];

    private static readonly string[] AvatarLayers =
    [
        "Hats/Back", "Hair/Back", "Jackets/Back", "Dress/Back", "Shoes/Back", "Skin/Body", "Socks/Front", "Tops/Tucked",
        "Bottoms/Slim", "Shoes/Front", "Bottoms/Front", "Tops/Front", "Dress/Front", "Necklaces/Front", "Jackets/Front",
        "Skin/Arms", "Bags/Front", "Skin/HandL", "Skin/HandLBag", "Tops/SleeveL", "Tops/SleeveR", "Dress/SleeveL",
        "Dress/SleeveR", "Jackets/SleeveL", "Jackets/SleeveR", "Bracelets/Front", "Earrings/Back", "Skin/Head",
        "Face/Eyes", "Face/Mouth", "Face/Brows", "Hair/Front", "Earrings/Front", "Hats/Front",
    ];

    /// <summary>The mouth's shapes through one round of talking; uneven, so that it does not flap like a hinge.</summary>
    private static readonly int[] Syllables = [1, 2, 1, 0, 2, 1, 0];

    public static SceneCharacter Cast(CastMember member)
    {
        var figure = new Figure(CastLayers);
        var face = new Face(figure, member.Picture("face"));
        var character = Mount(member.name, new SceneCharacter
        {
            figure = figure,
            face = face,
            animator = Acting(figure, face),
            heightMarker = HeightOf(member.crown),
        });
        figure.Wear("Skin", member.Picture("body"));
        character.Dress(member.Outfits.FirstOrDefault());
        character.SetHair(member.HairStyles.FirstOrDefault());
        return character;
    }

    /// <summary>The avatar, who has only a face until <see cref="MeSceneCharacter.InitFromSavedData"/>.</summary>
    public static MeSceneCharacter Avatar(CustomizationWardrobeSO wardrobe)
    {
        var figure = new Figure(AvatarLayers);
        var face = new Face(figure, "avatar/face");
        var bagPose = new AnimatorLayer(MeSceneCharacter.BagLayer) { WeightChanged = weight => CloseHand(weight > 0) }.Muted();
        CloseHand(false);
        return Mount(CharacterListSO.Me, new MeSceneCharacter
        {
            figure = figure,
            face = face,
            animator = Acting(figure, face, bagPose),
            heightMarker = HeightOf(AvatarCrown),
            skins = [.. Enumerable.Range(0, SkinCount).Select(skin => $"avatar/skin-{skin}")],
            customizationWardrobeSO = wardrobe,
            customizationItemsListSO = wardrobe.customizationItemsHolderSO,
        });

        void CloseHand(bool isClosed) =>
            (figure.Layer("Skin", "HandL").Active, figure.Layer("Skin", "HandLBag").Active) = (!isClosed, isClosed);
    }

    private static float HeightOf(float crown) => (ArtSize.Y - crown) * StageScale / MovementHelpers.WorldUnit;

    private static T Mount<T>(string name, T character)
        where T : SceneCharacter
    {
        _ = new Node(name) { character.figure.Fill(), character.animator, character }.Fill();
        return character;
    }

    private static Animator Acting(Figure figure, Face face, params AnimatorLayer[] poses)
    {
        var emotions = Face.Emotions.Select(emotion =>
            new Motion(emotion, 0.3f).At(0, () => face.Express(emotion)).SlideY(figure, 0, LiftFor(emotion), Ease.Pulse));
        var talking = new Motion("Talking", 0.75f)
            .Drive(progress => face.ShapeMouth(Syllables[(int)(progress * Syllables.Length) % Syllables.Length]))
            .Looping();
        var talk = new AnimatorLayer(SceneCharacter.TalkLayer, talking) { WeightChanged = _ => face.ShapeMouth(0) };
        var animator = new Animator(new AnimatorLayer("Body", [.. emotions]), [talk, .. poses]);
        animator.Play(talking.Name);
        animator.SetLayerWeight(talk.Name, 0);
        return animator;
    }

    /// <summary>A new emotion shows in the body too: a start, a bounce or a slump.</summary>
    private static float LiftFor(string emotion) => emotion switch
    {
        "Surprise" => -18,
        "Joy" or "Anger" => -9,
        "Sadness" or "Worry" => 8,
        _ => 0,
    };
}
