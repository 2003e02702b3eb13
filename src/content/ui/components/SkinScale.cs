namespace Ravenmoor.Content;

/// <summary>Tells the builders how much larger than the <see cref="Theme"/> to build below this object.</summary>
internal sealed class SkinScale : Component
{
    public float Factor = 1;
}
