using System.Runtime.InteropServices;

namespace Tovalen.Desktop;

/// <summary>OpenGL's glGetString, reached through SDL's GL function lookup.</summary>
[UnmanagedFunctionPointer(CallingConvention.Cdecl)]
internal delegate IntPtr GlGetString(uint name);
