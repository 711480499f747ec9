namespace Veskor;

/// <summary>
/// The most that the SDK reads or keeps of what comes from its file or the network. Each is far above what the
/// game ever produces and within what a data warehouse takes in one request; what goes beyond is refused.
/// </summary>
internal static class SizeBounds
{
    /// <summary>
    /// The store file: the unsent reports, the A/B answer and small counters. Parsing this much at start-up takes
    /// tens of milliseconds.
    /// </summary>
    public const int StoreFileBytes = 4 * 1024 * 1024;

    /// <summary>
    /// What the unsent reports may take of the store file. Each is escaped in its envelope and again in the file,
    /// so the longest reports can grow sixfold; the rest of the file, whose largest value is the A/B answer at no
    /// more than seven bytes a character, fits in what is left.
    /// </summary>
    public const int StoredReportsBytes = 2 * 1024 * 1024;

    /// <summary>One report's JSON. Reports are well under 1 KB; this leaves room for long purchase tokens.</summary>
    public const int EnvelopeChars = 16 * 1024;

    /// <summary>The A/B gateway's whole answer, which is stored and applied at every start.</summary>
    public const int AbAnswerChars = 64 * 1024;

    /// <summary>An A/B test's name, and each value as every report carries it ("name:value").</summary>
    public const int AbTextChars = 256;

    /// <summary>All of a report's A/B values together.</summary>
    public const int AbValuesChars = 1024;
}
