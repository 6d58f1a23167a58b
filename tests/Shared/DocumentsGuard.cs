using System.Reflection;
using Xunit.Sdk;

[assembly: Salient.Testing.DocumentsGuard]

namespace Salient.Testing;

/// <summary>Fails any test that starts or ends with the documents manager in the player's real folder.</summary>
[AttributeUsage(AttributeTargets.Assembly)]
sealed class DocumentsGuardAttribute : BeforeAfterTestAttribute
{
    public override void Before(MethodInfo methodUnderTest) => TemporaryDocuments.Check();

    public override void After(MethodInfo methodUnderTest) => TemporaryDocuments.Check();
}
