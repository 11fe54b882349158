namespace Tesvinor.Tests;

/// <summary>The languages and device classes (true for the tablet) in which the main screens are pictured.</summary>
public sealed class Looks : TheoryData<string, bool>
{
    public Looks()
    {
        Add(Localization.English, false);
        Add(Localization.Chinese, false);
        Add(Localization.Japanese, false);
        Add(Localization.English, true);
    }
}
