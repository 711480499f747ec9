namespace Whirran.Providers;

/// <summary>One showing of an ad, with its revenue in US dollars when that is known.</summary>
public sealed record AdImpression(string AdUnit, string Network, string? Placement, string? Country, double? Revenue);
