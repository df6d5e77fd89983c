namespace Veilmoore.Game;

/// <summary>A character on show. It takes the size that its node is given, and keeps its proportions.</summary>
public class SceneCharacter : Component
{
    public const string TalkLayer = "Talk";
    public const string ClothesPart = "Clothes";
    public const string HairPart = "Hair";

    private const float DefaultHeight = 18;
    private const double BlinkSeconds = 0.13;

    /// <summary>The pauses before each blink. They run out, so that a screen left alone comes wholly to rest.</summary>
    private static readonly double[] BlinkPauses = [2.3, 3.9, 3.1, 4.7, 4.2, 5.5];

    private Routine? blinking;

    public required Figure figure { get; init; }

    public required Face face { get; init; }

    /// <summary>Its first layer has a state for each emotion; the layer "Talk" moves the mouth.</summary>
    public required Animator animator { get; init; }

    /// <summary>The height of the crown, in world units.</summary>
    public float? heightMarker { get; init; }

    public IEnumerable<string> Pictures => figure.Pictures.Union(face.Pictures);

    public void Dress(Outfit? clothes) => SwapSprites(clothes?.picture, ClothesPart);

    public void SetHair(Outfit? hair) => SwapSprites(hair?.picture, HairPart);

    /// <summary>A blank emotion leaves the face as it is.</summary>
    public void SetEmotion(string emotion)
    {
        if (!string.IsNullOrWhiteSpace(emotion) && animator.CurrentState != emotion)
        {
            animator.SetTrigger(emotion);
        }
    }

    public void SetTalking(bool value)
    {
        animator.SetLayerWeight(TalkLayer, value ? 1 : 0);
        if (value && blinking is { IsRunning: false } && Node.IsActiveInScene)
        {
            blinking = StartRoutine(Blink());
        }
    }

    public float GetCharacterHeight() => heightMarker ?? DefaultHeight;

    protected override void OnEnable() => blinking = StartRoutine(Blink());

    protected override void OnDisable() => face.CloseEyes(false);

    /// <summary>Has a part of the figure wear a picture file.</summary>
    protected void SwapSprites(string? template, string part)
    {
        if (template is null)
        {
            Error($"Trying to change sprites on character {Node.Name}, but source prefab is null!");
        }
        else if (!PictureIndex.Current.Has(template))
        {
            Error($"Could not find '{part}' parent in prefab {template} - not doing anything!");
        }
        else
        {
            figure.Wear(part, template);
        }
    }

    protected void Error(string message) => DebugHelpers.Error(LogSubSystem.Gameplay, message, this);

    private IEnumerable<Wait> Blink()
    {
        // Starting at a place of their own keeps two characters side by side from blinking together.
        foreach (var pause in BlinkPauses.Skip(Node.SiblingIndex % 3))
        {
            yield return Wait.Seconds(pause);
            face.CloseEyes(true);
            yield return Wait.Seconds(BlinkSeconds);
            face.CloseEyes(false);
        }
    }
}
