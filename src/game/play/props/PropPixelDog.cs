namespace Tesvinor.Game.Play;

/// <summary>The dog that shows where a number's path ends.</summary>
public sealed class PropPixelDog(Animator animator) : Component
{
    /// <summary>The touched end, which holds the marker.</summary>
    public TouchCell? startCell { get; set; }

    /// <summary>The end that holds the dog.</summary>
    public TouchCell? endCell { get; set; }

    public void Leave() => animator.SetTrigger("leave");

    protected override void OnEnable() => animator.SetTrigger("appear");
}
