/*
 * Starts the engine with test doubles for clock, chance, network, sound and device before each
 * test case, and gives subclasses the helpers to place nodes, click them and let time pass.
 */
namespace SixHeroes.Tests;

/// <summary>Tests of the platform alone, on an empty stage.</summary>
public abstract class StageTest
{
    protected StageTest() => Engine.Start(new Host
    {
        DataFolder = "",
        Clock = new ManualClock(),
        Random = new Dice(1),
        Http = new TestNetwork(),
        Audio = new TestAudio(),
        Device = new TestDevice(),
        Logger = new TestLog(),
    });

    protected static InputRouter Input => Engine.Stage.Input;

    protected static T Put<T>(T node) where T : Node
    {
        Engine.Stage.Root.Add(node);
        return node;
    }

    protected static void Pass(float seconds)
    {
        // Rounding keeps a product that lands a hair above a whole number from adding a step.
        for (var step = 0; step < MathF.Round(seconds * Engine.Stage.StepsPerSecond); step++)
            Engine.Stage.Step();
    }

    protected static void Click(Node node)
    {
        Input.Press(node.Bounds.Center);
        Input.Release(node.Bounds.Center);
    }
}
