namespace Quillmoor.Game.Content.Textures;

/// <summary>A generated picture: RGBA bytes, row by row from the top.</summary>
public sealed record TextureImage(int Width, int Height, byte[] Rgba);
