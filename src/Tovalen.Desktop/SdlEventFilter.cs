using System.Runtime.InteropServices;

namespace Tovalen.Desktop;

/// <summary>SDL's event-watch callback: sees each event as SDL queues it.</summary>
[UnmanagedFunctionPointer(CallingConvention.Cdecl)]
internal delegate int SdlEventFilter(IntPtr userData, IntPtr sdlEvent);
