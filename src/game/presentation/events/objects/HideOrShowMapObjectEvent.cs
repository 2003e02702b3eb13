namespace RavenmoorSilverlight;

/// <summary>Shows or hides a map object at once, transparent if a fade-in is to follow.</summary>
public sealed class HideOrShowMapObjectEvent(MapObject mapObject, bool show, bool setAlphaToZero = false)
    : PresentationEvent
{
    public readonly MapObject MapObjectToHide = mapObject;
    public readonly bool Show = show;
    public readonly bool SetAlphaToZero = setAlphaToZero;

    public override void Start()
    {
        Stage.Switch(MapObjectToHide.PrefabInstanceRef, Show);
        End();
        if (SetAlphaToZero)
            ViewOf(MapObjectToHide.PrefabInstanceRef)?.SetAlpha(0);
    }
}
