namespace Ravenmoor.Engine;

/// <summary>A texture that a camera or a blit draws into. It starts transparent and cannot be read.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height);
