namespace Whirran.Services;

/// <summary>After which matches an offer is due.</summary>
public sealed class OfferInfo
{
    public List<int> sessions = [];
    public int stepOutSession;
}
