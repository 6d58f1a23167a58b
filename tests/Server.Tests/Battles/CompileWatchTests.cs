using System.Reflection.Emit;
using System.Runtime.InteropServices;
using System.Threading;
using System.Threading.Tasks;
using Server.Battles;

namespace Server.Tests.Battles;

/// <summary>
/// The listener behind --name-compiled: it names a method that the runtime compiled on a tick's own thread while the
/// tick ran, and none compiled on another thread meanwhile or on the tick's thread after it.
/// </summary>
public sealed class CompileWatchTests
{
    /// <summary>Tries at most, as the runtime's events begin to flow a moment after the listener is made.</summary>
    const int Tries = 5;

    [Fact]
    public async Task ItNamesWhatTheTicksThreadCompiledInsideTheTickAlone()
    {
        using var watch = new CompileWatch();
        for (int attempt = 0; attempt < Tries; attempt++)
        {
            string inside = $"CompiledInsideTheTick{attempt}";
            string elsewhere = $"CompiledOnAnotherThread{attempt}";
            string after = $"CompiledAfterTheTick{attempt}";
            long from = DateTime.UtcNow.Ticks;
            Compile(inside);
            var other = new Thread(() => Compile(elsewhere));
            other.Start();
            other.Join();
            long to = DateTime.UtcNow.Ticks;
            Thread.Sleep(TimeSpan.FromMilliseconds(50));
            Compile(after);

            var names = await watch.NamesIn([new CompiledTick(1, from, to, SystemThreadId())]);
            if (!names.Exists(name => name.Contains(inside, StringComparison.Ordinal)))
                continue;
            Assert.Single(names, name => name.Contains(inside, StringComparison.Ordinal) && name.Contains(" ms"));
            Assert.DoesNotContain(names, name => name.Contains(elsewhere, StringComparison.Ordinal));
            Assert.DoesNotContain(names, name => name.Contains(after, StringComparison.Ordinal));
            return;
        }
        Assert.Fail($"No try of {Tries} named the method compiled inside its tick.");
    }

    /// <summary>Makes a method of that name and runs it, which compiles it on the calling thread.</summary>
    static void Compile(string name)
    {
        var method = new DynamicMethod(name, typeof(int), [typeof(int)]);
        var code = method.GetILGenerator();
        code.Emit(OpCodes.Ldarg_0);
        code.Emit(OpCodes.Ldc_I4_1);
        code.Emit(OpCodes.Add);
        code.Emit(OpCodes.Ret);
        Assert.Equal(2, ((Func<int, int>)method.CreateDelegate(typeof(Func<int, int>)))(1));
    }

    [DllImport("libc", EntryPoint = "gettid")]
    static extern int SystemThreadId();
}
