namespace Tesvinor.Game.Play;

/// <summary>The cheer on the cell where a path was closed. Each of its three places has a template by character id.</summary>
public sealed class CharacterMeetup : Singleton<CharacterMeetup>
{
    public const string Tag = "character_meet_show";
    public const float Seconds = 1.45f;

    // Where the heart may rise, in cells across from the pair, best first: over the pair, then over either of them.
    private static readonly int[] HeartColumns = [0, -1, 1];

    private readonly Dictionary<int, SceneObject> cheering = [];
    private SceneObject? risingHeart;
    private Job? ending;

    public required Func<int, SceneObject> allCharsOnLeft { get; init; }

    public required Func<int, SceneObject> allCharsOnRight { get; init; }

    public required Func<int, SceneObject> allCharsOnMiddle { get; init; }

    /// <summary>Rises over a pair that meets.</summary>
    public Func<SceneObject>? heart { get; init; }

    /// <summary>The rectangle that the heart sweeps as it rises, round the point where it is placed.</summary>
    public Vector2 heartSweep { get; init; }

    /// <summary>How high over the meeting cell's middle the heart may be placed, best first.</summary>
    public float[] heartHeights { get; init; } = [];

    public void PlayMeetupAnimation(int charOneId, int charTwoId, SceneObject showCellTransform)
    {
        AudioManager.Instance.PlaySoundAndForget(Sounds.Meetup);
        Show(showCellTransform, (charOneId, allCharsOnLeft(charOneId)), (charTwoId, allCharsOnRight(charTwoId)));
        if (heart is not null && HeartPlace(showCellTransform.Position) is { } place)
            UIManager.PlayAllTweenAnimations(risingHeart = Object.Add(heart()).At(place));
    }

    public void PlaySingleAnimation(int charId, SceneObject showCellTransform) =>
        Show(showCellTransform, (charId, allCharsOnMiddle(charId)));

    /// <summary>A cheering character waits in the pool, but comes back to the row of avatars only when it is done.</summary>
    public bool IsCheering(int charId) => cheering.ContainsKey(charId);

    /// <summary>Ends the cheer of a character that is wanted on a new path, for it cannot be in two places.</summary>
    public void StopCheering(int charId)
    {
        if (!cheering.Remove(charId, out var display))
            return;
        display.Destroy();
        // A pair broken up has nothing to show a heart for.
        risingHeart?.Destroy();
        risingHeart = null;
    }

    private void Show(SceneObject cell, params (int CharId, SceneObject Display)[] cheers)
    {
        End();
        Object.At(cell.Position);
        foreach (var (charId, display) in cheers)
        {
            cheering[charId] = Object.Add(display);
            UIManager.PlayAllTweenAnimations(display);
        }
        ending?.Stop();
        ending = After(Seconds, End);
    }

    /// <summary>
    /// Over the pair, or over one of them, where the heart hides no number, dot or gift box and keeps within the board,
    /// beyond which the screen's own parts may cut it off. Where there is no such place, the pair cheers without it.
    /// </summary>
    private Vector2? HeartPlace(Vector2 meeting)
    {
        var board = GridManager.Instance;
        var (map, radius) = (board.map, EndMarker.DiscRadius * board.map.CellSide);
        foreach (var column in HeartColumns)
        {
            foreach (var height in heartHeights)
            {
                var place = new Vector2(column * map.CellSide, height);
                if (IsClear(meeting + place, heartSweep))
                    return place;
            }
        }
        return null;

        bool IsClear(Vector2 middle, Vector2 size)
        {
            if (map.PointAt(middle - size / 2) is not { } first || map.PointAt(middle + size / 2) is not { } last)
                return false;
            // A disc reaches no further than into the cells beside its own.
            for (var x = first.X - 1; x <= last.X + 1; x++)
                for (var y = first.Y - 1; y <= last.Y + 1; y++)
                {
                    if (board.FindSpecifiedCell(x, y) is { } cell && IsInTheWay(cell) && new Disc(map[(x, y)], radius).IsUnder(middle, size))
                        return false;
                }
            return true;
        }
    }

    private static bool IsInTheWay(TouchCell cell) =>
        cell is { isConnectionEndPoint: true, IsInFinishedPath: false } or { attachedPropGiftBox: not null };

    private void End()
    {
        Object.DestroyChildren();
        cheering.Clear();
        risingHeart = null;
        CharacterManager.Instance.ShowHideTopDisplayCharacters();
    }
}
