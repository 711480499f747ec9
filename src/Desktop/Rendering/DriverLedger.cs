namespace Whirran.Desktop.Rendering;

/// <summary>
/// The bytes of the pictures, meshes and surfaces handed to the driver and not yet deleted, as asked for: entered
/// where each is made or changes size, and taken out where it is deleted. A copy that is dropped without being
/// deleted stays counted, as the driver keeps it too.
/// </summary>
internal sealed class DriverLedger
{
    public long Bytes { get; private set; }

    /// <summary>Enters what a copy holds now in place of what it held before, and returns the new figure.</summary>
    public long Change(long before, long after)
    {
        Bytes += after - before;
        return after;
    }
}
