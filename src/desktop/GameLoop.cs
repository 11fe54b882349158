/*
 * Runs the game on the calling thread until a quit event arrives. Each pass waits for the next
 * frame, empties the event queue and then steps and presents; while the window is minimised or
 * hidden it only waits for events. Handle deals with window events itself and passes the rest to
 * the pointer. Termination signals become quit events, so they end the loop the same way as
 * closing the window.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using static SDL.SDL_EventType;

namespace Tesvinor.Desktop;

/// <summary>Hands the window's events to the engine, steps it, shows what changed, and sleeps until the next frame.</summary>
internal sealed unsafe class GameLoop(Engine engine, GameWindow window, AudioOutput audio, FrameClock clock) : IDisposable
{
    private static readonly PosixSignal[] QuitSignals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    private readonly PointerEvents pointer = new(engine.Input, window);
    private readonly PosixSignalRegistration[] signals =
        [.. QuitSignals.Select(signal => PosixSignalRegistration.Create(signal, AskToQuit))];

    private long frameDue;
    private bool isMinimised;
    private bool isClosing;

    public void Run()
    {
        while (!isClosing)
        {
            SDL_Event next;
            if (!isMinimised)
                AwaitFrame();
            else if (SDL_WaitEvent(&next))
                Handle(next);
            while (SDL_PollEvent(&next))
                Handle(next);
            // Asked again, because the events just handled may have minimised or restored the
            // window.
            if (!isMinimised)
                Frame();
        }
        engine.Quit();
        Log.Write("Closed");
    }

    public void Frame()
    {
        pointer.EndFrame();
        engine.Step(clock.Tick(engine));
        window.Present();
    }

    /// <summary>
    /// Ends only the signal handlers made here; the engine, window and audio stay with the caller.
    /// </summary>
    public void Dispose()
    {
        foreach (var signal in signals)
            signal.Dispose();
    }

    private static void AskToQuit(PosixSignalContext signal)
    {
        // Cancelling stops the default end of the process, so Run can still reach engine.Quit. The
        // handler runs on another thread, and the pushed event also wakes a loop blocked in
        // SDL_WaitEvent.
        signal.Cancel = true;
        var quit = new SDL_Event { type = (uint)SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    private void AwaitFrame()
    {
        // Counting from the last due time keeps small oversleeps from adding up. At 50 frames a
        // second, arriving 5 ms after it sleeps 15 ms; arriving 30 ms after it sleeps 0, and the
        // count restarts from now.
        var now = Stopwatch.GetTimestamp();
        // A late frame is not made up for by hurrying the ones after it.
        frameDue = Math.Max(now, frameDue + (long)(Stopwatch.Frequency / window.FramesPerSecond));
        SDL_DelayNS((ulong)Stopwatch.GetElapsedTime(now, frameDue).TotalNanoseconds);
    }

    private void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_QUIT:
                isClosing = true;
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_HIDDEN:
                SetMinimised(true);
                break;
            case SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED or SDL_EVENT_WINDOW_SHOWN:
                SetMinimised(false);
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.Invalidate();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                engine.SetFocused(true);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                pointer.LetGo();
                engine.SetFocused(false);
                break;
            default:
                pointer.Handle(happened);
                break;
        }
    }

    private void SetMinimised(bool minimised)
    {
        // Several events can report the same state, such as restored and then shown; only a real
        // change may pause or resume.
        if (minimised == isMinimised)
            return;
        isMinimised = minimised;
        pointer.LetGo();
        if (!minimised)
            clock.CatchUp();
        engine.SetPaused(minimised);
        audio.SetPaused(minimised);
        window.Invalidate();
    }
}
