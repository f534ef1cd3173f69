namespace SixHeroes.Platform;

/// <summary>Somebody else's memory to draw into: four bytes to a pixel, in the order blue, green, red, alpha.</summary>
public readonly record struct PixelBuffer(nint Address, int Width, int Height, int Stride);
