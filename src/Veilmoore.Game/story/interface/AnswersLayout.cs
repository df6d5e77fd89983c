namespace Veilmoore.Game;

internal static class AnswersLayout
{
    /// <summary>What a premium answer's price takes of the button's width.</summary>
    public const float PriceRoom = 210;

    private const int MostAnswers = 4;
    private const float Floor = 70;
    private const float Gap = 22;

    public static List<ChoiceButton> Buttons(GameAssets assets) => [.. Enumerable.Range(0, MostAnswers).Select(i => Button(assets, i))];

    public static Node Holder(IEnumerable<ChoiceButton> buttons) =>
        new Column(Gap) { buttons.Select(choice => choice.button) }.Named("Answers").At(Place.Bottom, 0, -Floor).Hidden();

    /// <summary>The answers rise from the foot of the screen and push the question up before them.</summary>
    public static Animator Rising(Node answers, Node question)
    {
        return new(new Motion("Up", 0.35f).Tween(Raise, 0, 1), new Motion("Down", 0.25f).Tween(Raise, 1, 0, Ease.InOut));

        void Raise(float progress)
        {
            var travel = answers.Size.Y + Floor + Gap + 8 - LineBoxesLayout.Floor;
            question.Offset = new Vector2(0, -travel * progress);
            answers.Offset = new Vector2(0, travel * (1 - progress));
            answers.Alpha = progress;
        }
    }

    private static ChoiceButton Button(GameAssets assets, int index)
    {
        var text = Kit.Strong(size: 42).Fitted().Aligned(Place.Left).Fill(52, 6, 52, 6);
        var amount = Kit.Strong().Colored(Color.White).OneLine();
        var price = new Panel(Surfaces.Glass with { Fill = Palette.Violet })
        {
            new Row(6) { Kit.Picture("icons/gem", 56), amount.Wide(72) },
        };
        var free = new Panel(StorySkin.Light.choiceFree).Cover();
        var paid = new Panel(StorySkin.Light.choicePaid) { price.Sized(176, 88).At(Place.Right, -18) }.Cover();
        var button = Kit.Pressable($"Answer{index + 1}", new Node { free, paid, text }).Sized(940, Kit.ButtonHeight);
        button.DisabledAlpha = 1;

        var sparks = new Node { new[] { -300f, 0, 300 }.Select(x => Kit.Sparkles(260).Pinned(Place.Center, x)) }.Cover().Hidden();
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
