using System.Runtime;
using Chicane.Engine.Tests.Precompiled;

namespace Chicane.Engine.Tests
{
    public class PrecompilerTests
    {
        [Fact]
        public void IteratorsAndPrivateInterfaceMethodsAreCompiledBeforeTheirFirstCall()
        {
            var worker = Precompiler.Start(nameof(PrecompilerTests), [typeof(Counter).Assembly], "Chicane.Engine.Tests.Precompiled");
            Assert.NotNull(worker);
            worker.Join();
            Assert.Null(Precompiler.Start(nameof(PrecompilerTests), [typeof(Counter).Assembly], "Chicane.Engine.Tests.Precompiled"));

            // Measured round the calls themselves: a lambda would be compiled at its first call too.
            IComparer<int> backwards = new Counter();
            var before = JitInfo.GetCompiledMethodCount(currentThread: true);
            Counter.Steps().MoveNext();
            backwards.Compare(1, 2);
            var compiled = JitInfo.GetCompiledMethodCount(currentThread: true) - before;
            Stray.Steps().MoveNext();
            var stray = JitInfo.GetCompiledMethodCount(currentThread: true) - before - compiled;

            Assert.Equal(0, compiled);

            // The measure itself, which would otherwise pass whatever the worker did.
            Assert.True(stray > 0);
        }
    }
}

namespace Chicane.Engine.Tests.Precompiled
{
    internal sealed class Counter : IComparer<int>
    {
        public static IEnumerator<int> Steps()
        {
            yield return 1;
        }

        int IComparer<int>.Compare(int x, int y) => y.CompareTo(x);
    }
}

namespace Chicane.Engine.Tests
{
    /// <summary>Outside the namespace that the test has compiled.</summary>
    internal static class Stray
    {
        public static IEnumerator<int> Steps()
        {
            yield return 2;
        }
    }
}
