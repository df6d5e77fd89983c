namespace Veilmoore.Engine;

/// <summary>Hands out a clip's frames in order, and starts over after the last.</summary>
internal interface ISampleReader : IDisposable
{
    StereoFrame Next();
}
