namespace MivelPaint.ContentBuilder.Sound;

/// <summary>An effect or a tune, ready to be played.</summary>
/// <param name="LoopSeconds">The length of one round; null for a sound that plays once and rings out.</param>
/// <param name="PeakDecibels">The level of the loudest sample, relative to full scale.</param>
/// <param name="Room">How much reverberation is added, from 0 to 1.</param>
public sealed record Score(IReadOnlyList<Note> Notes, double? LoopSeconds, double PeakDecibels, double Room);
