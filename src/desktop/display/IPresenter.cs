namespace Tesvinor.Desktop;

/// <summary>A way of getting the stage into the window.</summary>
internal interface IPresenter : IDisposable
{
    string Name { get; }

    /// <summary>Draws and shows what changed, if anything did.</summary>
    /// <param name="whole">The window has lost its picture, so all of it is due.</param>
    void Present(Renderer renderer, bool whole);
}
