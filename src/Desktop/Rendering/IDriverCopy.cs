namespace Whirran.Desktop.Rendering;

/// <summary>Something kept in the driver's memory, which on a software driver is the game's own.</summary>
internal interface IDriverCopy : IDisposable
{
    long Bytes { get; }
}
