using Grillvale.Engine.Scenes;

namespace Grillvale.Engine.Tests.Support;

/// <summary>Writes every lifecycle step of its object into a shared list, as "name:Step".</summary>
internal sealed class Journal : Behaviour
{
    public List<string> Lines { get; set; } = new();

    public int FixedSteps { get; private set; }

    public int Frames { get; private set; }

    protected override void Awake() => Write("Awake");

    protected override void Start() => Write("Start");

    protected override void FixedUpdate() => FixedSteps++;

    protected override void Update() => Frames++;

    private void Write(string step) => Lines.Add(GameObject.Name + ":" + step);
}
