namespace Sevenfold.Content;

internal static class SignInScreen
{
    public static SiginUI Build(UiRect canvas) => canvas.Screen<SiginUI>();
}
