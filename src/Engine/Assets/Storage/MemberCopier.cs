/*
 * Emits one method per type that assigns each authored member of one object to another. Shared
 * members are assigned directly, while the others go through TreeCopier.CopyValue, which redirects
 * references and copies containers.
 */
using System.Reflection.Emit;

namespace Engine.Assets.Storage;

/// <summary>Compiles the copying of a type's authored members: templates are copied mid-game, so nothing is boxed.</summary>
static class MemberCopier
{
    public delegate void Copy(object from, object to, TreeCopier copier);

    public static Copy Compile(TypeShape shape)
    {
        var method = new DynamicMethod(
            $"Copy{shape.Type.Name}",
            null,
            [typeof(object), typeof(object), typeof(TreeCopier)],
            restrictedSkipVisibility: true
        );
        var code = method.GetILGenerator();
        // Unbox gives a pointer into the box, so that a struct's members are set in the target
        // itself; Unbox_Any would set them in a copy that is then lost.
        var asOwner = shape.Type.IsValueType ? OpCodes.Unbox : OpCodes.Castclass;
        foreach (var member in shape.Members)
        {
            var shared = TypeShape.Of(member.Type).IsShared;
            // The target is pushed first because the final store takes it from beneath the value.
            // For a member that is not shared the result is: to.X = (T)copier.CopyValue(from.X).
            code.Emit(OpCodes.Ldarg_1);
            code.Emit(asOwner, shape.Type);
            if (!shared)
                code.Emit(OpCodes.Ldarg_2);
            code.Emit(OpCodes.Ldarg_0);
            code.Emit(asOwner, shape.Type);
            if (member.Field is null)
                code.Emit(OpCodes.Callvirt, member.Property!.GetMethod!);
            else
                code.Emit(OpCodes.Ldfld, member.Field);
            if (!shared)
            {
                code.Emit(OpCodes.Box, member.Type);
                code.Emit(OpCodes.Call, typeof(TreeCopier).GetMethod(nameof(TreeCopier.CopyValue))!);
                code.Emit(OpCodes.Unbox_Any, member.Type);
            }
            if (member.Field is null)
                code.Emit(OpCodes.Callvirt, member.Property!.SetMethod!);
            else
                code.Emit(OpCodes.Stfld, member.Field);
        }
        code.Emit(OpCodes.Ret);
        return method.CreateDelegate<Copy>();
    }
}
