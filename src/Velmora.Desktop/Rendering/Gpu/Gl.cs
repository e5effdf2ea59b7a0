/*
 * Finds OpenGL functions by name in the system's library or through its driver, and keeps them as
 * typed function pointers that the renderer calls like methods. The static constructor does all
 * the look-ups once, on first use of the class, and then asks the driver for its name to tell
 * whether drawing is done in software. Find tries the library's own exports first and the driver's
 * look-up function after that. The calls work on the OpenGL context of the calling thread and
 * mostly on whatever object is bound there.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Velmora.Desktop.Rendering;

/// <summary>The few OpenGL calls that the window library does not pass on. Only for use once the window is open.</summary>
internal static unsafe partial class Gl
{
    /// <summary>
    /// Never unloaded, because the function pointers below lead into it.
    /// </summary>
    private static readonly nint Library;

    /// <summary>
    /// Each signature must match the native function exactly, in order and width of parameters. The
    /// casts in the constructor are unchecked, so a mismatch compiles and then corrupts the call at
    /// run time. OpenGL's enums are passed as int and its object names as uint.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> Enable;
    public static readonly delegate* unmanaged<int, void> Disable;
    public static readonly delegate* unmanaged<int, void> Clear;
    /// <summary>
    /// Target, level, internal format, width, height, border, format, component type and pixels.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexImage2D;
    public static readonly delegate* unmanaged<int, void> FrontFace;
    public static readonly delegate* unmanaged<float, float, void> PolygonOffset;
    /// <summary>
    /// Mode, index count, index type, byte offset into the bound index buffer, and number of
    /// instances.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, nint, int, void> DrawElementsInstanced;
    public static readonly delegate* unmanaged<int, uint, void> BindBuffer;
    /// <summary>
    /// The size is in bytes and is nint because OpenGL declares it as wide as a pointer.
    /// </summary>
    public static readonly delegate* unmanaged<int, nint, void*, int, void> BufferData;
    public static readonly delegate* unmanaged<int, int, int, void> TexParameteri;
    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers;
    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers;
    public static readonly delegate* unmanaged<int, uint, void> BindRenderbuffer;
    public static readonly delegate* unmanaged<int, int, int, int, int, void> RenderbufferStorageMultisample;
    public static readonly delegate* unmanaged<int, int, int, uint, void> FramebufferRenderbuffer;
    public static readonly delegate* unmanaged<int, int, int, uint, int, void> FramebufferTexture2D;
    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers;
    /// <summary>
    /// Two rectangles given as opposite corners rather than as sizes, source before destination,
    /// then the mask of buffers and the filter.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> BlitFramebuffer;
    public static readonly delegate* unmanaged<int, void> DrawBuffer;
    public static readonly delegate* unmanaged<int, void> ReadBuffer;
    public static readonly delegate* unmanaged<int, int, int, int, int, int, void*, void> ReadPixels;
    public static readonly delegate* unmanaged<uint, int, int*, void> GetProgramiv;
    /// <summary>
    /// Program, index and room for the name, then what the driver writes: the name's length, the
    /// array size, the type and the name itself.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, int, int*, int*, int*, byte*, void> GetActiveUniform;
    public static readonly delegate* unmanaged<int, int, int, int, void> BlendFuncSeparate;
    public static readonly delegate* unmanaged<int, void> GenerateMipmap;

    /// <summary>Whether the processor is standing in for a graphics card.</summary>
    public static readonly bool IsSoftware;

    /// <summary>
    /// An explicit static constructor runs just before the first use of a static member, not
    /// earlier, which lets the window open first. An exception here would make each later use of
    /// the class throw too.
    /// </summary>
    static Gl()
    {
        // This has to come before the first Find, which searches this handle. Load throws when the
        // library is missing.
        Library = NativeLibrary.Load(
            OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1"
        );
        Enable = (delegate* unmanaged<int, void>)Find("glEnable");
        Disable = (delegate* unmanaged<int, void>)Find("glDisable");
        Clear = (delegate* unmanaged<int, void>)Find("glClear");
        TexImage2D = (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find("glTexImage2D");
        FrontFace = (delegate* unmanaged<int, void>)Find("glFrontFace");
        PolygonOffset = (delegate* unmanaged<float, float, void>)Find("glPolygonOffset");
        DrawElementsInstanced = (delegate* unmanaged<int, int, int, nint, int, void>)Find("glDrawElementsInstanced");
        BindBuffer = (delegate* unmanaged<int, uint, void>)Find("glBindBuffer");
        BufferData = (delegate* unmanaged<int, nint, void*, int, void>)Find("glBufferData");
        TexParameteri = (delegate* unmanaged<int, int, int, void>)Find("glTexParameteri");
        GenRenderbuffers = (delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers");
        DeleteRenderbuffers = (delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers");
        BindRenderbuffer = (delegate* unmanaged<int, uint, void>)Find("glBindRenderbuffer");
        RenderbufferStorageMultisample = (delegate* unmanaged<int, int, int, int, int, void>)Find(
            "glRenderbufferStorageMultisample"
        );
        FramebufferRenderbuffer = (delegate* unmanaged<int, int, int, uint, void>)Find("glFramebufferRenderbuffer");
        FramebufferTexture2D = (delegate* unmanaged<int, int, int, uint, int, void>)Find("glFramebufferTexture2D");
        DeleteFramebuffers = (delegate* unmanaged<int, uint*, void>)Find("glDeleteFramebuffers");
        BlitFramebuffer = (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)Find(
            "glBlitFramebuffer"
        );
        DrawBuffer = (delegate* unmanaged<int, void>)Find("glDrawBuffer");
        ReadBuffer = (delegate* unmanaged<int, void>)Find("glReadBuffer");
        ReadPixels = (delegate* unmanaged<int, int, int, int, int, int, void*, void>)Find("glReadPixels");
        GetProgramiv = (delegate* unmanaged<uint, int, int*, void>)Find("glGetProgramiv");
        GetActiveUniform = (delegate* unmanaged<uint, int, int, int*, int*, int*, byte*, void>)Find(
            "glGetActiveUniform"
        );
        BlendFuncSeparate = (delegate* unmanaged<int, int, int, int, void>)Find("glBlendFuncSeparate");
        GenerateMipmap = (delegate* unmanaged<int, void>)Find("glGenerateMipmap");

        // The text belongs to the driver and ends in a zero byte, so it is copied into a managed
        // string. The pointer is used once and not kept.
        var driver = new string(((delegate* unmanaged<int, sbyte*>)Find("glGetString"))(DriverName));
        // Mesa's software renderer calls itself llvmpipe. The comparison is case-sensitive, so
        // "Software" matches and "software" does not.
        IsSoftware = driver.Contains("llvmpipe") || driver.Contains("Software");
    }

    /// <summary>
    /// Picks one of the two function pointers, then calls it with the capability.
    /// </summary>
    public static void Switch(int capability, bool on) => (on ? Enable : Disable)(capability);

    /// <summary>
    /// Returns the address of an OpenGL function. The fallback needs a current context on Windows,
    /// where wglGetProcAddress answers for that context's driver. GetExport throws if the library
    /// has no such look-up function.
    /// </summary>
    private static nint Find(string name)
    {
        if (NativeLibrary.TryGetExport(Library, name, out var address))
            return address;
        // Windows exports only the oldest calls; the driver hands out the rest.
        var lookUp = NativeLibrary.GetExport(
            Library,
            OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB"
        );
        // The native side reads up to a zero byte, hence the one added to the name, and the array
        // is pinned so that it cannot move during the call.
        fixed (byte* text = Encoding.ASCII.GetBytes(name + '\0'))
            return ((delegate* unmanaged<byte*, nint>)lookUp)(text);
    }
}
