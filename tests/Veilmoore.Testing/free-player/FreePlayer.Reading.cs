namespace Veilmoore.Testing;

// What she does inside a level.
public sealed partial class FreePlayer
{
    /// <summary>The gems that she will not spend on an answer, in case the next fashion task needs them.</summary>
    private const int ClothesMoney = 15;

    /// <summary>Her own source of chance, so that her answers do not change which gifts are drawn.</summary>
    private readonly Random whim = new(game.Run.Random.Next());

    /// <summary>How often she has had to give up a fashion task for want of gems.</summary>
    public int TasksGivenUp { get; private set; }

    private void Read(string story, int episode, int level, TimeSpan waited)
    {
        game.WaitForScene("Story");
        game.ReadLevel(Choose, _ => TryDress());
        game.PassEndScreens();
        var relationships = Enum.GetValues<LoveInterest>()
            .ToDictionary(who => who, game.Assets.Relationships.GetCurrentRelationshipLevel);
        Diary.Add(new(story, episode, level, waited, ExperienceHandler.CurrentLevel, relationships));
    }

    private int Choose(ChoiceLine question)
    {
        var price = game.Assets.PremiumChoicePrices.GetPrice(game.Assets.StoryState.StoryName);
        var premium = question.choices.FindIndex(choice => choice.isPaid);
        if (premium >= 0 && game.Wallet.Gems >= price + ClothesMoney)
        {
            return premium;
        }

        var free = question.choices.FindAll(choice => !choice.isPaid);
        return question.choices.IndexOf(free[whim.Next(free.Count)]);
    }

    /// <summary>Passes the task that is on the screen if she can afford to, and gives it up if not.</summary>
    private bool TryDress()
    {
        var store = game.Assets.Wardrobe;
        var tags = game.WaitForFashionTask().RequiredTags;
        var outfit = WardrobePlay.CheapestOutfit(store, tags)
            ?? throw new PlayFailure($"At rank {ExperienceHandler.CurrentLevel}, no outfit is {string.Join(", ", tags)}.");
        if (outfit.Where(item => !store.IsOwned(item)).Sum(item => item.PriceInDiamonds) > game.Wallet.Gems)
        {
            TasksGivenUp++;
            game.LeaveFashionTaskUnmet();
            return false;
        }

        game.PassFashionTask();
        return true;
    }
}
