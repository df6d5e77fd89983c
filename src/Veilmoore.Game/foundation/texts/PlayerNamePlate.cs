namespace Veilmoore.Game;

/// <summary>Keeps a label on the saved player name, so that a plate in view changes the moment a new name is saved.</summary>
public sealed class PlayerNamePlate : Component
{
    public required Label label { get; init; }

    /// <summary>Makes the label a plate that follows the saved name.</summary>
    public static Label On(Label label)
    {
        label.Add(new PlayerNamePlate { label = label });
        return label;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        PersistenceWrapper.OnPlayerNameSaved.AddListener(this, Refresh);
    }

    protected override void OnEnable() => Refresh();

    private void Refresh() => label.Text = PersistenceWrapper.GetPlayerName();
}
