namespace Ravenmoor.Engine;

/// <summary>A component beside a camera that draws on top of its picture, through <see cref="Graphics"/>.</summary>
public interface IAfterRender
{
    void OnAfterRender();
}
