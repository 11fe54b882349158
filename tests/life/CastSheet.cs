/*
 * Draws the cast on one sheet, a row for each clip and a column for each character, and writes it
 * as a picture to be judged by eye. It asserts nothing, so it fails only when something throws.
 */
using static Tesvinor.Game.Scenes.Kit;

namespace Tesvinor.Tests;

public sealed class CastSheet
{
    private static readonly string[] Clips =
        ["appear", "idle", "up", "down", "left", "right", "play_actions", "cheer", "wave", "talk"];

    [Fact]
    public void EveryCharacterIsDrawnInEveryClip()
    {
        const float columnWidth = 176, rowHeight = 176, moment = 0.42f;
        using var game = new TestGame(new TestOptions { Tablet = true });
        game.Step();
        var sheet = game.Engine.Stage.Root.Add(new Canvas("Sheet", SortingLayers.Notices).Holding(new Fill(Palette.Paper)));
        foreach (var (row, clip) in Clips.Index())
        {
            // The extra row leaves a full row height above the feet: the first ground lies at Top
            // - 286, the next at Top - 462.
            var ground = Top - 110 - (row + 1) * rowHeight;
            sheet.Add(new Text(clip, Plain(32)).Sized(190, 40).At(Left + 110, ground + 60));
            foreach (var (column, charId) in Cast.All.Index())
            {
                var puppet = sheet.Add(new Puppet($"cast/{charId}").Scaled(0.54f).At(Left + 290 + column * columnWidth, ground));
                // Starts each clip so that it is 42% through when the one-second wait ends: a clip
                // of 0.5 s starts at 0.79 s. The 1 here and that wait must change together.
                puppet.Animator.After(1 - moment * puppet.Animator[clip].Length, () => puppet.Playing(clip));
                if (row == 0)
                    sheet.Add(Label(Cast.NameTermOf(charId), 28).Sized(columnWidth - 8, 72).At(puppet.Position.X, Top - 60));
            }
        }
        game.Wait(1);

        using var picture = Renderer.Snapshot(new SKSizeI((int)Screen.Width, (int)Screen.Height));
        Screens.Write("life-cast", picture);
    }
}
