/*
 * Widens packed texels to 16-bit lanes so that sums cannot spill between channels, then narrows
 * the result; premultiplying stays in packed integers.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Kestrovar.Desktop;

/// <summary>Arithmetic on all four channels of an RGBA texel at once.</summary>
static class Texel
{
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Vector128<short> Widen(uint texel) => Vector128.WidenLower(Vector128.CreateScalar(texel).AsByte()).AsInt16();

    /// <summary>
    /// Keeps only each lane's low byte, so lanes must already lie within 0 to 255.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static uint Narrow(Vector128<short> channels) => Vector128.Narrow(channels, channels).AsUInt32().ToScalar();

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static uint Premultiplied(uint texel)
    {
        // Alpha 255 becomes factor 256, so opaque colours survive the shift: 200 * 256 >> 8 is
        // 200.
        uint alpha = texel >> 24, factor = alpha + (alpha >> 7);
        return alpha << 24 | (texel & 0xff00ff) * factor >> 8 & 0xff00ff | (texel & 0xff00) * factor >> 8 & 0xff00;
    }

    /// <summary>
    /// Adding 2 before the shift rounds to nearest: 1, 2, 2, 2 gives 9 &gt;&gt; 2 = 2.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static uint Average(uint a, uint b, uint c, uint d) =>
        Narrow((Widen(a) + Widen(b) + Widen(c) + Widen(d) + Vector128.Create((short)2)) >> 2);
}
