namespace Kestrovar.Cloud;

/// <summary>The web client's limits, in seconds.</summary>
public static class C
{
    public const float CloudTimeOut = 60;
}
