using System.Diagnostics;
using System.IO;
using System.Runtime.InteropServices;
using System.Text;

namespace Server.Tests.Support;

/// <summary>
/// A terminal that a program runs in as an operator's window holds it: the program's session leads on it, and closing
/// the terminal hangs the program up and leaves its outputs unwritable, as closing the window does.
/// </summary>
sealed class Terminal : IDisposable
{
    const int SetDescriptorFlags = 2;
    const int CloseOnExec = 1;

    readonly int controller;
    readonly int device;
    readonly StringBuilder shown = new();
    bool closed;

    public Terminal()
    {
        if (OpenPair(out controller, out device, 0, 0, 0) != 0)
            throw new InvalidOperationException($"No terminal could be opened: error {Marshal.GetLastPInvokeError()}");
        // Neither end may pass to the program, or its own copy of the controller would keep the terminal open.
        _ = Control(controller, SetDescriptorFlags, CloseOnExec);
        _ = Control(device, SetDescriptorFlags, CloseOnExec);
        DevicePath = new FileInfo($"/proc/self/fd/{device}").LinkTarget!;
    }

    string DevicePath { get; }

    const string Script = """
        reset=
        if env --default-signal=HUP,INT true 2>/dev/null; then reset="env --default-signal=HUP,INT"; fi
        exec setsid -c $reset "$@" <"$TERMINAL" >"$TERMINAL" 2>&1
        """;

    /// <summary>
    /// Starts a program in a session of its own with this terminal for its input, outputs and control, and with a
    /// hang-up's and an interrupt's default handling, as a terminal starts its shell, even where these tests run under
    /// nohup or as a shell's background job.
    /// </summary>
    public Process Run(string program, params string[] arguments) =>
        Process.Start(
            new ProcessStartInfo("/bin/sh", ["-c", Script, "sh", program, .. arguments])
            {
                Environment = { ["TERMINAL"] = DevicePath },
            }
        )!;

    /// <summary>Reads what the program shows until the text appears, or returns what came before the time ran out.</summary>
    public string ReadUntil(string text, TimeSpan patience)
    {
        var until = Stopwatch.StartNew();
        byte[] buffer = new byte[4096];
        while (!shown.ToString().Contains(text, StringComparison.Ordinal) && until.Elapsed < patience)
        {
            var poll = new PollRequest { Descriptor = controller, Events = ReadyToRead };
            if (Poll(ref poll, 1, 100) <= 0)
                continue;
            nint read = Read(controller, buffer, buffer.Length);
            if (read <= 0)
                break;
            shown.Append(Encoding.UTF8.GetString(buffer, 0, (int)read));
        }
        return shown.ToString();
    }

    /// <summary>Types Ctrl+C, which the terminal turns into an interrupt of the program in its foreground.</summary>
    public void Interrupt() => _ = WriteTo(controller, [EndOfText], 1);

    const byte EndOfText = 3;

    /// <summary>Closes the window: the terminal hangs up its session.</summary>
    public void Close()
    {
        if (closed)
            return;
        closed = true;
        _ = CloseDescriptor(controller);
    }

    public void Dispose()
    {
        Close();
        _ = CloseDescriptor(device);
    }

    const short ReadyToRead = 1;

    [StructLayout(LayoutKind.Sequential)]
    struct PollRequest
    {
        public int Descriptor;
        public short Events;
        public short Returned;
    }

    [DllImport("libc", EntryPoint = "openpty", SetLastError = true)]
    static extern int OpenPair(out int controller, out int device, nint name, nint settings, nint size);

    [DllImport("libc", EntryPoint = "fcntl", SetLastError = true)]
    static extern int Control(int descriptor, int command, int argument);

    [DllImport("libc", EntryPoint = "poll", SetLastError = true)]
    static extern int Poll(ref PollRequest request, nuint count, int milliseconds);

    [DllImport("libc", EntryPoint = "read", SetLastError = true)]
    static extern nint Read(int descriptor, byte[] buffer, nint count);

    [DllImport("libc", EntryPoint = "write", SetLastError = true)]
    static extern nint WriteTo(int descriptor, byte[] buffer, nint count);

    [DllImport("libc", EntryPoint = "close", SetLastError = true)]
    static extern int CloseDescriptor(int descriptor);
}
