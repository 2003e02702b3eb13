/*
 * Applies its two settings once, on creation; a layer name that does not parse leaves the
 * renderer's layer alone, but the order is still set.
 */
namespace RavenmoorSilverlight;

/// <summary>Puts its object's particles on a sorting layer.</summary>
public sealed class ParticleSystemSortingScript : Component
{
    public string sortingLayerName = "";
    public int sortingOrder;

    protected override void OnCreated()
    {
        var particles = Require<ParticleRenderer>();
        if (Enum.TryParse<SortingLayer>(sortingLayerName, out var layer))
            particles.SortingLayer = layer;
        particles.SortingOrder = sortingOrder;
    }
}
