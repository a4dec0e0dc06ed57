using System.Buffers.Binary;
using System.Reflection;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;

namespace TaffyTides.Hosting;

/// <summary>
/// Reads a method's body for the generic code that it calls, makes or takes the address of. Only references to generic
/// code are resolved, so that reading a whole assembly does not fill the reflection caches with every method it calls.
/// </summary>
internal sealed class CalledMethods
{
    private const byte TwoByteLead = 0xFE;
    private const int TokenSize = 4;

    private static readonly OpCode?[] OneByte = new OpCode?[0x100];
    private static readonly OpCode?[] TwoByte = new OpCode?[0x100];

    private readonly Dictionary<Module, MetadataReader?> _metadata = [];

    static CalledMethods()
    {
        foreach (var field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            var code = (OpCode)field.GetValue(null)!;
            var value = (ushort)code.Value;
            (code.Size == 1 ? OneByte : TwoByte)[value & 0xFF] = code;
        }
    }

    /// <summary>
    /// The generic methods that the body refers to, as its own type arguments make them. A reference that cannot be
    /// resolved here, such as one to an assembly that is not installed, is left out.
    /// </summary>
    public List<MethodBase> GenericOf(MethodBase method)
    {
        List<MethodBase> called = [];
        if (method.GetMethodBody()?.GetILAsByteArray() is not { } il || Metadata(method.Module) is not { } metadata)
        {
            return called;
        }

        var typeArguments = method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null;
        var methodArguments = method is MethodInfo { IsGenericMethod: true } ? method.GetGenericArguments() : null;
        for (var at = 0; at < il.Length;)
        {
            var code = il[at] == TwoByteLead && at + 1 < il.Length ? TwoByte[il[at + 1]] : OneByte[il[at]];
            if (code is not { } opcode)
            {
                // Not an instruction: the rest of the body cannot be read reliably.
                break;
            }

            at += opcode.Size;
            if (opcode.OperandType == OperandType.InlineMethod && at + TokenSize <= il.Length
                && BinaryPrimitives.ReadInt32LittleEndian(il.AsSpan(at)) is var token && IsGeneric(metadata, token)
                && Resolve(method.Module, token, typeArguments, methodArguments) is { } callee)
            {
                called.Add(callee);
            }

            at += OperandSize(opcode.OperandType, il, at);
        }

        return called;
    }

    /// <summary>Whether a token names a method made over type arguments, or one of a generic type.</summary>
    private static bool IsGeneric(MetadataReader metadata, int token) => TableOf(token) switch
    {
        TableIndex.MethodSpec => true,
        TableIndex.MemberRef => metadata.GetMemberReference((MemberReferenceHandle)MetadataTokens.EntityHandle(token)).Parent is var parent
            && TableOf(MetadataTokens.GetToken(parent)) == TableIndex.TypeSpec,
        TableIndex.MethodDef => metadata.GetMethodDefinition((MethodDefinitionHandle)MetadataTokens.EntityHandle(token)) is var definition
            && (definition.GetGenericParameters().Count > 0
                || metadata.GetTypeDefinition(definition.GetDeclaringType()).GetGenericParameters().Count > 0),
        _ => false,
    };

    /// <summary>The metadata table that a token points into: its highest byte.</summary>
    private static TableIndex TableOf(int token) => (TableIndex)(token >>> 24);

    private static MethodBase? Resolve(Module module, int token, Type[]? typeArguments, Type[]? methodArguments)
    {
        try
        {
            return module.ResolveMethod(token, typeArguments, methodArguments);
        }
        catch (Exception fault) when (fault is ArgumentException or TypeLoadException or MissingMemberException
            or FileNotFoundException or FileLoadException or BadImageFormatException)
        {
            return null;
        }
    }

    private static int OperandSize(OperandType operand, byte[] il, int at) => operand switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch when at + TokenSize <= il.Length =>
            TokenSize + (TokenSize * BinaryPrimitives.ReadInt32LittleEndian(il.AsSpan(at))),
        _ => TokenSize,
    };

    /// <summary>The metadata of a loaded module, read where it lies in memory; none for a module made at run time.</summary>
    private unsafe MetadataReader? Metadata(Module module)
    {
        if (!_metadata.TryGetValue(module, out var metadata))
        {
            metadata = module == module.Assembly.ManifestModule && module.Assembly.TryGetRawMetadata(out var blob, out var length)
                ? new MetadataReader(blob, length)
                : null;
            _metadata[module] = metadata;
        }

        return metadata;
    }
}
