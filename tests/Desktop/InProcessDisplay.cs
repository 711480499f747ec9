namespace Whirran.Tests.Desktop;

/// <summary>
/// The display of the tests that draw with the real renderer inside the test process. SDL opens its video for the
/// whole process, on the display named when the first window opens, so these tests share one and take turns.
/// </summary>
[CollectionDefinition(nameof(InProcessDisplay))]
public sealed class InProcessDisplay : ICollectionFixture<VirtualDisplay>;
