/*
 * Takes the text of the name field and treats it as the free-input phrase, a command or a name, in
 * that order. The first two put the old name back and keep the screen open. A name is saved and
 * reported, the screen closes, and then the action left by NaraPopUp runs.
 */
namespace Veilmoore.Game;

/// <summary>Where the player names her character. The same field takes the <see cref="DeveloperCommands"/>.</summary>
public sealed class SetPlayerNameMenu : Menu
{
    private Action? onClosedAction;
    private string oldName = "";

    public required Image banerRename { get; init; }

    public required TextField inputText { get; init; }

    public required DeveloperCommands commands { get; init; }

    public required PlayerNameInputSO playerNameInputSO { get; init; }

    public override void OnShow()
    {
        base.OnShow();
        // Kept to restore the field after a command and to tell later whether the name has
        // changed.
        inputText.Text = oldName = PersistenceWrapper.GetPlayerName();
        FirebaseEvents.NameEntryStart();
    }

    /// <summary>Runs once, after the next name has been saved.</summary>
    public void SetOnClosedAction(Action action) => onClosedAction = action;

    public void OnTextChanged(string text) => inputText.Text = text.Truncate(PersistenceWrapper.maxNameLength);

    public void SaveButtonClick()
    {
        // The Enter key still reaches the field while the screen fades out.
        if (!menuSOScript.IsShown())
        {
            return;
        }

        var text = inputText.Text;
        // The length check keeps an empty field from matching a setting that is absent and so
        // reads as empty.
        if (text.Length > 0 && text == Settings.Current.Get("freeInputName", ""))
        {
            FreeInput();
            inputText.Text = oldName;
        }
        else if (commands.TryApplySifra(text))
        {
            inputText.Text = oldName;
        }
        else
        {
            SaveName(text);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // The flag is read at each check, so free input applies to the very next character typed.
        inputText.Accepts = typed => playerNameInputSO.isInputFree || PlayerNameRules.BelongsInAName(typed);
        inputText.Edited.AddListener(OnTextChanged);
        inputText.Submitted.AddListener(SaveButtonClick);
    }

    private void FreeInput() => playerNameInputSO.isInputFree = true;

    private void SaveName(string name)
    {
        PersistenceWrapper.SetPlayerName(name);
        FirebaseEvents.NameEntryEnd(PersistenceWrapper.GetPlayerName());
        if (name != oldName)
        {
            FirebaseEvents.NameChange(name);
        }

        Close();
        var closed = onClosedAction;
        // Cleared before the call, so an action that registers a follow-up does not have it wiped
        // out. It runs after Close because it may show another menu.
        onClosedAction = null;
        closed?.Invoke();
        PlayClickSound();
        banerRename.Tint = Color.White;
    }
}
