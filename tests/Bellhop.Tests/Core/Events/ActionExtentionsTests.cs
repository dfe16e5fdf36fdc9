/*
 * Pins how the SafeInvoke extensions treat unset, working and throwing delegates. The plain forms
 * let an exception through, while the forms with a handler as last argument pass it to that
 * handler.
 */
using Core;

namespace Bellhop.Tests.Core.Events;

public class ActionExtentionsTests
{
    [Fact]
    public void UnsetCallbacksDoNothing()
    {
        Action? none = null;
        Action<int>? one = null;
        Action<int, int>? two = null;
        Action<int, int, int>? three = null;
        Action<int, int, int, int>? four = null;
        var handled = new List<Exception>();

        var error = Record.Exception(() =>
        {
            // An extension call on null still enters the method, so the null check has to happen
            // in there.
            none.SafeInvoke();
            one.SafeInvoke(1);
            two.SafeInvoke(1, 2);
            three.SafeInvoke(1, 2, 3);
            four.SafeInvoke(1, 2, 3, 4);
            none.SafeInvoke(handled.Add);
            one.SafeInvoke(1, handled.Add);
            two.SafeInvoke(1, 2, handled.Add);
            three.SafeInvoke(1, 2, 3, handled.Add);
        });

        Assert.Null(error);
        Assert.Empty(handled);
    }

    [Fact]
    public void SetCallbacksGetTheirArgumentsAndErrorsPropagate()
    {
        var sum = 0;
        Action<int, int, int, int> four = (a, b, c, d) => sum += a + b + c + d;
        Action<int, int, int> three = (a, b, c) => sum += a + b + c;
        Action failing = () => throw new InvalidOperationException();

        four.SafeInvoke(1, 2, 3, 4);
        three.SafeInvoke(1, 2, 3);

        // 1 + 2 + 3 + 4 from the first call and 1 + 2 + 3 from the second make 16.
        Assert.Equal(16, sum);
        Assert.Throws<InvalidOperationException>(() => failing.SafeInvoke());
    }

    [Fact]
    public void TheCatchingFormsHandOverTheError()
    {
        var error = new InvalidOperationException();
        var handled = new List<Exception>();
        Action<int, int, int> failing = (_, _, _) => throw error;
        Action<int> fine = _ => { };

        failing.SafeInvoke(1, 2, 3, handled.Add);
        fine.SafeInvoke(1, handled.Add);

        // The handler gets the same exception object, and the single entry shows that the working
        // callback did not trigger it.
        Assert.Equal(new Exception[] { error }, handled);
        // A null handler is rejected even though this callback would not fail.
        Assert.Throws<ArgumentNullException>(() => fine.SafeInvoke(1, null!));
    }
}
