using static SDL.SDL_EventType;

namespace Tesvinor.Desktop;

/// <summary>The left button is one finger, the right or the middle one is two, and the wheel is a pinch.</summary>
internal sealed class PointerEvents(PointerInput input, GameWindow window)
{
    private readonly Fingers fingers = new(input);
    private Vector2 mouse;

    public void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                OnButton(happened.button);
                break;
            case SDL_EVENT_MOUSE_MOTION when !fingers.AreDown:
                mouse = window.ToScreen(new Vector2(happened.motion.x, happened.motion.y));
                input.Move(OnScreen(mouse));
                input.Pan(mouse);
                break;
            case SDL_EVENT_MOUSE_WHEEL when happened.wheel.y != 0:
                input.Wheel(OnScreen(window.ToScreen(new Vector2(happened.wheel.mouse_x, happened.wheel.mouse_y))), happened.wheel.y);
                break;
            // From a touchpad. A touch screen may report its pinch this way too, but its fingers have told of that already.
            case SDL_EVENT_PINCH_UPDATE when !fingers.AreDown && happened.pinch.scale > 0:
                input.Pinch(OnScreen(mouse), happened.pinch.scale);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP:
                OnFinger(happened.tfinger);
                break;
            case SDL_EVENT_FINGER_CANCELED:
                LetGo();
                break;
        }
    }

    public void EndFrame() => fingers.EndFrame();

    public void LetGo() => fingers.Cancel();

    // What lies beyond the screen's edge is not drawn in the window's margins, so it must not be pressed there either.
    private static Vector2 OnScreen(Vector2 point) => Vector2.Clamp(point, Vector2.Zero, Screen.Size);

    private void OnButton(in SDL_MouseButtonEvent button)
    {
        mouse = window.ToScreen(new Vector2(button.x, button.y));
        switch (button.Button, (bool)button.down)
        {
            case (SDLButton.SDL_BUTTON_LEFT, true):
                input.Press(OnScreen(mouse));
                break;
            case (SDLButton.SDL_BUTTON_LEFT, false):
                input.Release();
                break;
            case (SDLButton.SDL_BUTTON_RIGHT or SDLButton.SDL_BUTTON_MIDDLE, true):
                input.StartPan(mouse);
                break;
            case (SDLButton.SDL_BUTTON_RIGHT or SDLButton.SDL_BUTTON_MIDDLE, false):
                input.EndPan();
                break;
        }
    }

    private void OnFinger(in SDL_TouchFingerEvent finger)
    {
        if (SDL_GetTouchDeviceType(finger.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return;
        var (id, point) = ((ulong)finger.fingerID, OnScreen(window.ToScreen(new Vector2(finger.x, finger.y) * window.Size)));
        if (finger.type == SDL_EVENT_FINGER_DOWN)
            fingers.Down(id, point);
        else if (finger.type == SDL_EVENT_FINGER_MOTION)
            fingers.Move(id, point);
        else
            fingers.Up(id);
    }
}
