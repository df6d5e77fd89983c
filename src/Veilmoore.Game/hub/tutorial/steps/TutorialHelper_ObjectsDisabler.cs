namespace Veilmoore.Game;

/// <summary>Takes things off the screen that would be in a step's way.</summary>
public sealed class TutorialHelper_ObjectsDisabler : TutorialHelper
{
    public List<Node> objectsToDisable { get; } = [];

    public void Tut_DisableObjects() => objectsToDisable.ForEach(node => node.Active = false);

    public void Tut_EnableObjects() => objectsToDisable.ForEach(node => node.Active = true);
}
