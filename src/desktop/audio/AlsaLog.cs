using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Kaldrune.Desktop.Audio;

/// <summary>Linux's sound library fills the terminal with complaints on a machine without a sound card.</summary>
static unsafe class AlsaLog
{
    public static void Silence()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore() { }
}
