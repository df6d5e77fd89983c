namespace Veilmoore.Game;

/// <summary>What happens once each time the menu scene opens.</summary>
public sealed class MenuSceneStart : Component
{
    public required MenuControllerSO menuControllerSO { get; init; }

    public required SpecialOffersControllerSO specialOffersControllerSO { get; init; }

    protected override void Start()
    {
        specialOffersControllerSO.CallShowOnAllActive(shouldShowPopup: !menuControllerSO.hasOnMenuSceneStartBeenCalled);
        menuControllerSO.hasOnMenuSceneStartBeenCalled = true;
        (menuControllerSO.boutiqueMenu.Menu as BoutiqueMenu)?.Rehearse();

        // The day map and the level select start the menu theme themselves; a love interest's theme starts here.
        if (VeilmooreAudioManager.Instance is { } audio && audio.musicEvent.GetAudioClipSO != audio.menuTheme.GetAudioClipSO)
        {
            audio.musicEvent.TriggerEvent();
        }
    }
}
