using Client.DevTools.Samples;

namespace Client.DevTools.TestScenes;

/// <summary>Lists the fields of the sample pair when it starts.</summary>
public sealed class GetFieldTest : SceneComponent
{
    protected override void OnStart()
    {
        _ = new A();
        new B().FieldTestPublic();
    }
}
