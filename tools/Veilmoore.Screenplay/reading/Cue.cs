namespace Veilmoore.Screenplay.Reading;

/// <summary>The parts of the stage that a direction can set.</summary>
internal enum Cue
{
    Background,
    Music,
    Sound,
    Item,
    Call,
}
