namespace Kestrovar.Utils;

/// <summary>Small services of the machine that the game runs on.</summary>
public static partial class NativeHelper
{
    /// <summary>A desktop has no toasts, so the message goes to the console.</summary>
    public static void ShowToast(string msg) => Log.Info(msg);
}
