using Vorlan.Engine.Platform;

namespace Vorlan.Engine.UI;

/// <summary>Runs a control's hook: a failure is logged once and the interface goes on; in tests it is thrown.</summary>
internal static class HookGuard
{
    private static readonly HashSet<string> Reported = new();

    public static void Run(Control control, string hook, Action action)
    {
        try
        {
            action();
        }
        catch (Exception e) when (!Stage.RethrowHookErrors)
        {
            Report(control, hook, e);
        }
        catch (Exception e) when (e is not HookFailure)
        {
            throw new HookFailure($"{control} {hook}", e);
        }
    }

    /// <summary>Logs a failure once for each place and kind of error.</summary>
    public static void Report(Control control, string hook, Exception e)
    {
        var where = $"{control} {hook}";
        lock (Reported)
            if (!Reported.Add($"{where}|{e.GetType().Name}|{e.Message}"))
                return;
        Host.Log.Error($"{where} failed: {e}");
    }
}
