namespace Pomble.Engine.Rendering;

/// <summary>A decoded picture: its size and its RGBA bytes, top row first.</summary>
internal readonly record struct PngImage(int Width, int Height, byte[] Rgba);
