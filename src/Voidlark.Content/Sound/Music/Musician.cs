namespace Voidlark.Content;

/// <summary>An instrument and its place in the mix.</summary>
/// <param name="Patch">The sound.</param>
/// <param name="Gain">Its level.</param>
/// <param name="Pan">From -1, left, to 1, right.</param>
/// <param name="Space">The share that goes to the reverberation.</param>
/// <param name="Echo">The level of a repeat three sixteenths later.</param>
internal sealed record Musician(Patch Patch, float Gain, float Pan = 0, float Space = 0, float Echo = 0);
