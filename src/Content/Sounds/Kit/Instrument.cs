namespace Whirran.Content.Sounds.Kit;

/// <summary>Makes one note, held for that long; it may ring on afterwards.</summary>
internal delegate Signal Instrument(float hertz, float seconds);
