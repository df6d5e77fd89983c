namespace Veilmoore.Game;

/// <summary>The frames and labels of the four looks of a line.</summary>
public sealed class LineBoxes
{
    /// <summary>Holds the boxes of speech and thought, and the name plate that they share.</summary>
    public required Node lineGraphicStandardThinking { get; init; }

    public required Panel lineBoxStandard { get; init; }

    public required Panel lineBoxThinking { get; init; }

    /// <summary>The small clouds that lead from a thought to its thinker.</summary>
    public required IReadOnlyList<Panel> thoughtTrail { get; init; }

    public required Panel speakerBox { get; init; }

    public required Panel lineGraphicBig { get; init; }

    public required Panel lineGraphicCenter { get; init; }

    public required Label speakerName { get; init; }

    public required Label textStandard { get; init; }

    public required Label textThinking { get; init; }

    public required Label textBig { get; init; }

    public required Label textBigHeader { get; init; }

    public required Label textCenter { get; init; }

    public required Label textCenterHeader { get; init; }

    /// <summary>Says that the text is whole and a tap moves on.</summary>
    public required Node continueMark { get; init; }

    public LineUI Look { get; private set; } = LineUI.None;

    /// <summary>The frames of every look, each of which a level may come to show.</summary>
    public IEnumerable<Node> Frames => [lineGraphicStandardThinking, lineGraphicBig, lineGraphicCenter];

    public StorySkin Skin
    {
        get;
        set
        {
            field = value;
            Paint();
        }
    } = StorySkin.Light;

    public void Show(LineUI look)
    {
        Look = look;
        lineGraphicStandardThinking.Active = look is LineUI.Standard or LineUI.Thinking;
        lineBoxStandard.Active = look == LineUI.Standard;
        lineBoxThinking.Active = look == LineUI.Thinking;
        lineGraphicBig.Active = look == LineUI.Big;
        lineGraphicCenter.Active = look == LineUI.Center;
        Paint();
    }

    /// <summary>Writes the header of the look that is shown. A blank one takes no room.</summary>
    public void SetHeader(string header)
    {
        var (label, holder) = Look switch
        {
            LineUI.Big => (textBigHeader, textBigHeader),
            LineUI.Center => (textCenterHeader, textCenterHeader),
            _ => (speakerName, (Node)speakerBox),
        };
        holder.Active = !string.IsNullOrWhiteSpace(header);
        label.Text = holder.Active ? header : "";
    }

    /// <summary>Puts the name plate on the side where the speaker stands.</summary>
    public void SetSpeakerSide(ScenePosition side)
    {
        var isLeft = side == ScenePosition.Left;
        speakerBox.At(isLeft ? Place.TopLeft : Place.TopRight, isLeft ? 48 : -48, speakerBox.Position.Y);
    }

    public Label GetTextField(LineUI look)
    {
        if (look == LineUI.None)
        {
            DebugHelpers.Error(
                LogSubSystem.UILogic, "Trying to get text field for unknown line type - this should not happen!", this);
        }

        return look switch
        {
            LineUI.Standard => textStandard,
            LineUI.Thinking => textThinking,
            LineUI.Big => textBig,
            LineUI.Center => textCenter,
            _ => throw new ArgumentOutOfRangeException(nameof(look)),
        };
    }

    private void Paint()
    {
        lineBoxStandard.Surface = lineGraphicBig.Surface = lineGraphicCenter.Surface = Skin.lineBoxStandard;
        lineBoxThinking.Surface = Skin.lineBoxThinking;

        // The dark skin is worn only while the phone fills the middle of the screen.
        var drop = new Vector2(0, Skin == StorySkin.Dark ? LineBoxesLayout.BelowPhone : 0);
        lineGraphicBig.Position = lineGraphicCenter.Position = drop;
        speakerBox.Surface = Look == LineUI.Thinking ? Skin.speakerBoxThinking : Skin.speakerBoxStandard;
        foreach (var cloud in thoughtTrail)
        {
            cloud.Surface = Skin.lineBoxThinking with { Trim = Color.Clear, ShadowBlur = 5, ShadowDrop = 4 };
        }

        Label[] labels = [speakerName, textStandard, textThinking, textBig, textBigHeader, textCenter, textCenterHeader];
        foreach (var label in labels)
        {
            label.Color = Skin.fontColor;
        }
    }
}
