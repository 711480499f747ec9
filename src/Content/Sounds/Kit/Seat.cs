namespace Whirran.Content.Sounds.Kit;

/// <summary>Where a sound sits in a mix.</summary>
/// <param name="Pan">From -1 on the left to 1 on the right.</param>
/// <param name="Room">How much of it goes to the reverb.</param>
internal readonly record struct Seat(float Level, float Pan = 0, float Room = 0.35f);
