namespace Veilmoore.Tests;

/// <summary>Plays a screenplay that a test has written.</summary>
internal static class InlineLevel
{
    public static Play Open(string screenplay, Saves? saves = null)
    {
        var content = ContentStore.Shipped.WithStory(StoryRun.Main, screenplay);
        var game = Play.From((saves ?? Saves.AfterTutorial) with { Content = content });
        game.OpenLevel();
        return game;
    }

    extension(Play game)
    {
        public IngameUIController UI => game.Story.ingameUIController;

        public List<SceneCharacter> OnStage =>
            game.Story.characterSceneHolder.charactersInScene.FindAll(character => character.Node.Active);

        /// <summary>Reads on to a row of the screenplay.</summary>
        public void ReadTo(int row) => game.ReadUntil(line => line.id == row);
    }
}
