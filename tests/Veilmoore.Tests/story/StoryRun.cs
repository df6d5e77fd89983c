using Newtonsoft.Json.Linq;

namespace Veilmoore.Tests;

/// <summary>The story's logic on a device, without scenes. The episodes given are those of the main story.</summary>
internal sealed class StoryRun : PlatformRun
{
    public const string Main = "Veilmoore";

    public StoryRun(params string[] episodes)
        : this(ContentStore.Shipped.Without("stories").WithStory(Main, episodes))
    {
    }

    public StoryRun(ContentStore content, TestPlatform? platform = null)
        : base(platform, content) => Boot();

    public GameAssets Assets => Engine.Run.State<GameAssets>();

    public StoryStateControllerSO State => Assets.StoryState;

    public string SavedPosition => PersistenceWrapper.GetCurrentProgressDataString(Main);

    /// <summary>
    /// An episode as a bare graph, for shapes that a screenplay refuses. Each line is its id, its type and its exits,
    /// as in "1 Q 2 3; 2 L 3; 3 E -1". A fork's choice id is always "c".
    /// </summary>
    public static string Graph(string lines) =>
        new JObject { ["story"] = Main, ["lines"] = new JArray(lines.Split("; ").Select(GraphLine)) }.ToString();

    public Episode Cut(int episodeNumber = 1, string story = Main)
    {
        var episode = Assets.Stories.GetEpisode(story, episodeNumber) ?? throw Failure("No such episode.");
        episode.DeserializeLevels();
        return episode;
    }

    public void Begin(int episode = 1, int level = 1, int lineId = 0, string story = Main) =>
        State.StartStory(Cut(episode, story).GetLevel(level) ?? throw Failure("No such level."), lineId);

    /// <summary>Taps up to a choice or the level's end, and returns the ids of the lines stepped to.</summary>
    public List<int> TapOn()
    {
        List<int> ids = [];
        while (State.current is not (ChoiceLine or EndLevelLine) && ids.Count < 100)
        {
            State.Tap();
            ids.Add(State.current?.id ?? 0);
        }

        return ids;
    }

    public override void Restart()
    {
        Step();
        base.Restart();
        Boot();
    }

    private static JObject GraphLine(string text)
    {
        var words = text.Split(' ');
        var exits = words[2..].Select(int.Parse).ToList();
        return JObject.FromObject(new
        {
            id = int.Parse(words[0]),
            type = words[1],
            speaker = "*",
            next = exits.FirstOrDefault(),
            choiceId = "c",
            choices = exits.Select(next => new { next }),
            referencedChoiceId = "c",
            branches = exits,
        });
    }

    private void Boot()
    {
        StartServices();
        Assets.Stories.ReadAll();
    }
}
