/*
 * Builds the answer buttons, the column that holds them, the motion that lifts them and the bubble
 * for a premium answer. IngameUILayout.Build calls these once and hands the results to
 * IngameUIController, which fills, shows and hides the same nodes for each choice. The bubble's
 * slot is not in the column at first; the controller inserts it when it shows a choice.
 */
namespace Veilmoore.Game;

internal static class AnswersLayout
{
    /// <summary>What a premium answer's price takes of the button's width.</summary>
    public const float PriceRoom = 210;

    /// <summary>
    /// As many answers as can be on show at once. The buttons are reused, and those that a choice
    /// does not need are switched off.
    /// </summary>
    private const int MostAnswers = 4;
    private const float Width = 940;
    private const float Floor = 70;
    private const float Gap = 22;

    public static List<ChoiceButton> Buttons(GameAssets assets) =>
        [.. Enumerable.Range(0, MostAnswers).Select(i => Button(assets, i))];

    public static Node Holder(IEnumerable<ChoiceButton> buttons) =>
        new Column(Gap) { buttons.Select(choice => choice.button) }.Named("Answers").At(Place.Bottom, 0, -Floor).Hidden();

    /// <summary>The answers rise from the foot of the screen and push the question up before them.</summary>
    public static Animator Rising(Node answers, Node question, Node box)
    {
        return new(new Motion("Up", 0.35f).Tween(Raise, 0, 1), new Motion("Down", 0.25f).Tween(Raise, 1, 0, Ease.InOut));

        void Raise(float progress)
        {
            // Both heights are read at every step, since they vary with the answers on show and
            // the size of the box.
            var height = answers.Size.Y + Floor;
            // How far the resting answers would reach into the question, with Gap + 8 = 30 units
            // of room added. Both nodes travel this same distance: with an overlap of 300, a
            // progress of 0.25 has the question 75 up and the answers 225 below their resting
            // place, so the room between them stays the same throughout.
            var overlap = LineBoxesLayout.Top + box.Size.Y + Gap + 8 + height - Screen.Height;
            question.Offset = new Vector2(0, -overlap * progress);
            answers.Offset = new Vector2(0, overlap * (1 - progress));
            answers.Alpha = progress;
        }
    }

    /// <summary>The bubble, in a slot that keeps its room among the answers while it slides.</summary>
    public static SlidingNote PremiumBubble(out Node slot)
    {
        var text = Kit.Strong(size: 34).Colored(Palette.PaleGold).Fitted().LeftAligned().Fill();
        var look = new Surface(Palette.Violet, 40) { Border = Palette.Gold, BorderWidth = 3.5f };
        // The tail is drawn twice: behind the panel with its gold edge, then in front without one
        // and 5 units higher, to cover the panel's edge where the two meet.
        var bubble = new Node
        {
            Tail(look, y: -4),
            new Panel(look) { new Row(18) { Kit.Glyph("sparkle", 52, Palette.PaleGold), text }.Fill() }.Padded(28, 8).Fill(),
            Tail(look with { BorderWidth = 0 }, y: -9),
        };
        slot = new Node { bubble.Fill(left: 40, right: 40) }.Sized(Width, 112);
        return new(bubble, text, Screen.Width);

        static Panel Tail(Surface look, float y) =>
            new Panel(look with { Radius = 4 }) { Rotation = 45 }.Sized(34).Pinned(Place.BottomRight, -72, y);
    }

    private static ChoiceButton Button(GameAssets assets, int index)
    {
        var text = Kit.Strong(size: 42).Fitted().LeftAligned().Fill(52, 6, 52, 6);
        var amount = Kit.Strong().Colored(Color.White).OneLine();
        var price = new Panel(Surfaces.Glass with { Fill = Palette.Violet })
        {
            new Row(6) { Kit.Picture(Currency.Gems.Icon(), 56), amount.Wide(72) },
        };
        var free = new Panel(StorySkin.Light.choiceFree).Cover();
        // The price takes 176 + 18 = 194 units from the right edge, so a text that keeps clear of
        // PriceRoom (210) ends 16 units before it.
        var paid = new Panel(StorySkin.Light.choicePaid) { price.Sized(176, 88).At(Place.Right, -18) }.Cover();
        var button = Kit.Pressable($"Answer{index + 1}", new Node { free, paid, text }).Sized(Width, Kit.ButtonHeight);
        // Answers are disabled while they rise, and must not look pale then; only MarkChoice pales
        // them, through Alpha.
        button.DisabledAlpha = 1;

        var sparks = new Node
        {
            Particles.Burst("icons/gem", Color.White, radius: 420, count: 10, size: 64).Pinned(Place.Right, -110),
            Particles.Burst("icons/sparkle", Color.White, radius: 520, count: 26, size: 60).Pinned(Place.Center),
        }.Cover().Hidden();
        var burst = new Motion("Show", 0.8f).At(0, () => sparks.Active = true).AtEnd(() => sparks.Active = false);
        return new ChoiceButton
        {
            button = button.Holding(sparks),
            choiceText = text,
            paidChoiceAmount = amount,
            freeChoiceGraphic = free,
            paidChoiceGraphic = paid,
            particlesAnimator = new Animator(burst),
            storyStateControllerSO = assets.StoryState,
            premiumChoicePriceSO = assets.PremiumChoicePrices,
            playerNameReplacerSO = assets.PlayerNameReplacer,
        };
    }
}
