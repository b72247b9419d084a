/*
 * Answers the metadata decoder's callbacks with lists of type definitions instead of built types.
 * The decoder works from the innermost part of a signature outwards, handing each result to the
 * next callback, so leaves yield one handle or none and the composite shapes join or pass on what
 * they receive. Repeated types stay repeated in the result.
 */
using System.Collections.Immutable;
using System.Reflection.Metadata;

namespace Farscope.Tests.Architecture;

/// <summary>
/// Decodes a signature into the type definitions of this assembly it names, generic arguments included.
/// Types of other assemblies and generic parameters name nothing.
/// </summary>
internal sealed class TypeMentions : ISignatureTypeProvider<ImmutableArray<TypeDefinitionHandle>, object?>
{
    /// <summary>
    /// Maps a type reference to a definition in the assembly being read, or gives null when it has
    /// none there.
    /// </summary>
    private readonly Func<TypeReferenceHandle, TypeDefinitionHandle?> resolveLocal;

    public TypeMentions(Func<TypeReferenceHandle, TypeDefinitionHandle?> resolveLocal) => this.resolveLocal = resolveLocal;

    /// <summary>
    /// An initialised empty array, not default: appending to a default ImmutableArray throws.
    /// </summary>
    private static readonly ImmutableArray<TypeDefinitionHandle> none = ImmutableArray<TypeDefinitionHandle>.Empty;

    public ImmutableArray<TypeDefinitionHandle> GetTypeFromDefinition(MetadataReader reader, TypeDefinitionHandle handle, byte rawTypeKind) => [handle];

    public ImmutableArray<TypeDefinitionHandle> GetTypeFromReference(MetadataReader reader, TypeReferenceHandle handle, byte rawTypeKind) =>
        resolveLocal(handle) is { } local ? [local] : none;

    /// <summary>
    /// A specification is a signature of its own, so it is decoded with this same provider and the
    /// same generic context.
    /// </summary>
    public ImmutableArray<TypeDefinitionHandle> GetTypeFromSpecification(MetadataReader reader, object? genericContext, TypeSpecificationHandle handle, byte rawTypeKind) =>
        reader.GetTypeSpecification(handle).DecodeSignature(this, genericContext);

    /// <summary>
    /// The generic type comes first, then its arguments. List&lt;UpperPoint&gt; gives nothing for
    /// List and so just UpperPoint, while UpperBox&lt;UpperPoint&gt; would give both.
    /// </summary>
    public ImmutableArray<TypeDefinitionHandle> GetGenericInstantiation(ImmutableArray<TypeDefinitionHandle> genericType, ImmutableArray<ImmutableArray<TypeDefinitionHandle>> typeArguments) =>
        typeArguments.Aggregate(genericType, (all, argument) => all.AddRange(argument));

    /// <summary>
    /// The return type's names lead, followed by those of the parameters in order.
    /// </summary>
    public ImmutableArray<TypeDefinitionHandle> GetFunctionPointerType(MethodSignature<ImmutableArray<TypeDefinitionHandle>> signature) =>
        signature.ParameterTypes.Aggregate(signature.ReturnType, (all, parameter) => all.AddRange(parameter));

    // Modifiers are the compiler's marks (in, init, volatile), not uses.
    public ImmutableArray<TypeDefinitionHandle> GetModifiedType(ImmutableArray<TypeDefinitionHandle> modifier, ImmutableArray<TypeDefinitionHandle> unmodifiedType, bool isRequired) => unmodifiedType;

    /// <summary>
    /// Arrays, references, pointers and pinned locals name nothing beyond their element, so its
    /// list passes through unchanged: UpperPoint[][] still gives a single UpperPoint.
    /// </summary>
    public ImmutableArray<TypeDefinitionHandle> GetArrayType(ImmutableArray<TypeDefinitionHandle> elementType, ArrayShape shape) => elementType;
    public ImmutableArray<TypeDefinitionHandle> GetSZArrayType(ImmutableArray<TypeDefinitionHandle> elementType) => elementType;
    public ImmutableArray<TypeDefinitionHandle> GetByReferenceType(ImmutableArray<TypeDefinitionHandle> elementType) => elementType;
    public ImmutableArray<TypeDefinitionHandle> GetPointerType(ImmutableArray<TypeDefinitionHandle> elementType) => elementType;
    public ImmutableArray<TypeDefinitionHandle> GetPinnedType(ImmutableArray<TypeDefinitionHandle> elementType) => elementType;
    /// <summary>
    /// Primitives and generic parameters are leaves without a definition to report; a parameter's
    /// constraints are not part of the signature decoded here.
    /// </summary>
    public ImmutableArray<TypeDefinitionHandle> GetPrimitiveType(PrimitiveTypeCode typeCode) => none;
    public ImmutableArray<TypeDefinitionHandle> GetGenericMethodParameter(object? genericContext, int index) => none;
    public ImmutableArray<TypeDefinitionHandle> GetGenericTypeParameter(object? genericContext, int index) => none;
}
