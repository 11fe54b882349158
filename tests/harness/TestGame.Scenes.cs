namespace Tesvinor.Tests;

public sealed partial class TestGame
{
    /// <summary>Goes through the loading scene to the first frame of a scene, which may be the current one again.</summary>
    public void Change(AllScenes scene)
    {
        LoadScene(scene);
        WaitFor(AllScenes.LoadingScene);
        WaitFor(scene);
    }
}
