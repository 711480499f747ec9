namespace Whirran.Providers;

/// <summary>What one impression earned, and through whom.</summary>
public readonly record struct AdRevenue(string Network, string Mediation, double Amount, string Currency);
