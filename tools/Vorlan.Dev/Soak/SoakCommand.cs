namespace Vorlan.Dev.Soak;
internal static class SoakCommand
{
    public const string Usage = "";
    public static int Run(string[] args) => 0;
}
