/*
 * Checks how a message, sent by method name, finds its handlers on a root object and its child.
 * Setup gives the root a Receiver and an Other, and the child a Receiver of its own. Each
 * component records its calls in its own list, so a test can tell which of them a message reached
 * and with what argument.
 */
using Brindlewick.Engine;

namespace Brindlewick.Tests.Engine;

public class MessageTests
{
    private sealed class Receiver : Component
    {
        public readonly List<string> Calls = new();
        public void Ping() => Calls.Add("Ping()");
        public void SetMoney(int v) => Calls.Add($"SetMoney({v})");
        public void AppearWait(float s) => Calls.Add($"AppearWait({s})");
        public void Only() => Calls.Add("Only()");
        private void Hidden(string s) => Calls.Add($"Hidden({s})");
    }

    private sealed class Other : Component
    {
        public readonly List<string> Calls = new();
        public void Ping() => Calls.Add("Other.Ping()");
    }

    /// <summary>
    /// The lambda has to run inside the driver's constructor, since both objects are returned as
    /// non-null right after it. The caller disposes the driver.
    /// </summary>
    private static (HeadlessDriver d, GameObject root, GameObject child) Setup()
    {
        GameObject? root = null, child = null;
        var d = new HeadlessDriver(s =>
        {
            root = s.CreateObject("root");
            root.AddComponent<Receiver>();
            root.AddComponent<Other>();
            child = s.CreateObject("child", parent: root);
            child.AddComponent<Receiver>();
        });
        return (d, root!, child!);
    }

    [Theory]
    [InlineData("Ping", null, "Ping()")]
    [InlineData("SetMoney", 5, "SetMoney(5)")]
    [InlineData("AppearWait", 0.5f, "AppearWait(0.5)")]
    [InlineData("AppearWait", 2, "AppearWait(2)")] // an int reaches a float handler
    [InlineData("Only", "ignored", "Only()")] // an argument also reaches a handler taking none
    [InlineData("Hidden", "x", "Hidden(x)")] // private handlers are reached too
    public void Plain_message_reaches_the_matching_handler(string name, object? arg, string expected)
    {
        var (d, root, _) = Setup();
        using var _d = d;
        // A null in the test data stands for sending without an argument.
        if (arg == null) root.SendMessage(name); else root.SendMessage(name, arg);
        // Comparing the whole list also fails if the handler is called twice or another one
        // answers.
        Assert.Equal(new[] { expected }, root.GetComponent<Receiver>()!.Calls);
    }

    [Fact]
    public void Plain_message_reaches_every_component_but_not_children()
    {
        var (d, root, child) = Setup();
        using var _d = d;
        root.SendMessage("Ping");
        // Ping is handled by both components on the root, so one entry in each list shows that the
        // first handler found does not end the delivery.
        Assert.Single(root.GetComponent<Receiver>()!.Calls);
        Assert.Single(root.GetComponent<Other>()!.Calls);
        Assert.Empty(child.GetComponent<Receiver>()!.Calls);
    }

    [Fact]
    public void Broadcast_reaches_descendants()
    {
        var (d, root, child) = Setup();
        using var _d = d;
        root.BroadcastMessage("SetMoney", 3);
        Assert.Equal(new[] { "SetMoney(3)" }, child.GetComponent<Receiver>()!.Calls);
    }

    [Fact]
    public void Message_without_receiver_or_with_unfit_argument_is_dropped()
    {
        var (d, root, _) = Setup();
        using var _d = d;
        root.SendMessage("NoSuchMethod", 1);
        // A string does not fit the int parameter, so the handler is not called and nothing is
        // thrown to the sender.
        root.SendMessage("SetMoney", "not a number");
        root.SendMessage("SetMoney"); // no argument and no argument-less handler
        Assert.Empty(root.GetComponent<Receiver>()!.Calls);
    }
}
