using System.Collections.Immutable;
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;

namespace Farscope.Tests.Architecture;

/// <summary>
/// Reads a compiled assembly and lists every use of one of its own types by another: base types,
/// interfaces, generic constraints, field, property, event and method signatures, locals, catch clauses and
/// the tokens in method bodies. Inside one assembly a type is a definition, so a use is found whichever way
/// the compiler wrote it (direct, through a member, inside a generic instantiation).
///
/// Things to be aware of:
/// - Compiler-generated nested types (lambdas, closures, iterators, async) are read as part of the type
///   they were written in, and their members are named after the member that holds the code; a
///   closure's captured variables after the first member that makes or touches the closure.
/// - A nested type reports under its own name, but its namespace is its outermost type's.
/// - Types without a namespace (the compiler's own helpers) are read like any other; the caller decides
///   what a namespace means.
/// </summary>
public static class AssemblyEdgeReader
{
    public static IReadOnlyList<TypeEdge> Read(string assemblyPath)
    {
        using var stream = File.OpenRead(assemblyPath);
        using var pe = new PEReader(stream);
        return new Reading(pe).Edges();
    }

    private sealed class Reading
    {
        private readonly PEReader pe;
        private readonly MetadataReader md;
        private readonly TypeMentions mentions;
        private readonly Dictionary<(string ns, string name), TypeDefinitionHandle> topLevel = new();
        private readonly HashSet<TypeEdge> found = new();
        // A closure's captured variables belong to the first member that makes or touches the closure.
        private readonly Dictionary<TypeDefinitionHandle, string> closureMaker = new();

        public Reading(PEReader pe)
        {
            this.pe = pe;
            md = pe.GetMetadataReader();
            mentions = new TypeMentions(ResolveLocal);
            foreach (var handle in md.TypeDefinitions)
            {
                var type = md.GetTypeDefinition(handle);
                if (type.GetDeclaringType().IsNil) topLevel[(md.GetString(type.Namespace), md.GetString(type.Name))] = handle;
            }
        }

        public IReadOnlyList<TypeEdge> Edges()
        {
            NameClosures();
            foreach (var handle in md.TypeDefinitions) ReadType(handle);
            return found.OrderBy(edge => edge.ToString(), StringComparer.Ordinal).ToList();
        }

        private void NameClosures()
        {
            foreach (var methodHandle in md.MethodDefinitions)
            {
                var method = md.GetMethodDefinition(methodHandle);
                if (method.RelativeVirtualAddress == 0) continue;
                string member = MemberOf(method.GetDeclaringType(), md.GetString(method.Name));
                foreach (var token in IlTokens.In(pe.GetMethodBody(method.RelativeVirtualAddress)))
                    foreach (var made in OfEntity(token))
                        if (Generated(made) && made != method.GetDeclaringType()) closureMaker.TryAdd(made, member);
            }
        }

        private void ReadType(TypeDefinitionHandle handle)
        {
            var type = md.GetTypeDefinition(handle);
            string whole = Generated(handle) ? "(closure)" : "(type)";
            if (!type.BaseType.IsNil) Note(handle, MemberOf(handle, "(base type)"), OfEntity(type.BaseType));
            foreach (var implementation in type.GetInterfaceImplementations())
                Note(handle, MemberOf(handle, "(interface)"), OfEntity(md.GetInterfaceImplementation(implementation).Interface));
            NoteConstraints(handle, MemberOf(handle, whole), type.GetGenericParameters());
            NoteAttributes(handle, MemberOf(handle, whole), type.GetCustomAttributes());

            foreach (var fieldHandle in type.GetFields())
            {
                var field = md.GetFieldDefinition(fieldHandle);
                string member = MemberOf(handle, md.GetString(field.Name));
                Note(handle, member, field.DecodeSignature(mentions, null));
                NoteAttributes(handle, member, field.GetCustomAttributes());
            }
            foreach (var propertyHandle in type.GetProperties())
            {
                var property = md.GetPropertyDefinition(propertyHandle);
                Note(handle, MemberOf(handle, md.GetString(property.Name)), property.DecodeSignature(mentions, null).ReturnType);
            }
            foreach (var eventHandle in type.GetEvents())
            {
                var @event = md.GetEventDefinition(eventHandle);
                Note(handle, MemberOf(handle, md.GetString(@event.Name)), OfEntity(@event.Type));
            }
            foreach (var methodHandle in type.GetMethods()) ReadMethod(handle, methodHandle);
        }

        private void ReadMethod(TypeDefinitionHandle owner, MethodDefinitionHandle handle)
        {
            var method = md.GetMethodDefinition(handle);
            string member = MemberOf(owner, md.GetString(method.Name));
            var signature = method.DecodeSignature(mentions, null);
            Note(owner, member, signature.ReturnType);
            foreach (var parameter in signature.ParameterTypes) Note(owner, member, parameter);
            NoteConstraints(owner, member, method.GetGenericParameters());
            NoteAttributes(owner, member, method.GetCustomAttributes());
            if (method.RelativeVirtualAddress == 0) return;

            var body = pe.GetMethodBody(method.RelativeVirtualAddress);
            if (!body.LocalSignature.IsNil)
                foreach (var local in md.GetStandaloneSignature(body.LocalSignature).DecodeLocalSignature(mentions, null))
                    Note(owner, member, local);
            foreach (var region in body.ExceptionRegions)
                if (!region.CatchType.IsNil) Note(owner, member, OfEntity(region.CatchType));
            foreach (var token in IlTokens.In(body)) Note(owner, member, OfEntity(token));
        }

        private void NoteConstraints(TypeDefinitionHandle owner, string member, GenericParameterHandleCollection parameters)
        {
            foreach (var parameterHandle in parameters)
                foreach (var constraint in md.GetGenericParameter(parameterHandle).GetConstraints())
                    Note(owner, member, OfEntity(md.GetGenericParameterConstraint(constraint).Type));
        }

        private void NoteAttributes(TypeDefinitionHandle owner, string member, CustomAttributeHandleCollection attributes)
        {
            foreach (var attribute in attributes) Note(owner, member, OfEntity(md.GetCustomAttribute(attribute).Constructor));
        }

        /// <summary>The type definitions a token names: a type itself, or the type that declares a member.</summary>
        private ImmutableArray<TypeDefinitionHandle> OfEntity(EntityHandle handle)
        {
            switch (handle.Kind)
            {
                case HandleKind.TypeDefinition:
                    return [(TypeDefinitionHandle)handle];
                case HandleKind.TypeReference:
                    return ResolveLocal((TypeReferenceHandle)handle) is { } local ? [local] : [];
                case HandleKind.TypeSpecification:
                    return md.GetTypeSpecification((TypeSpecificationHandle)handle).DecodeSignature(mentions, null);
                case HandleKind.MethodDefinition:
                    return [md.GetMethodDefinition((MethodDefinitionHandle)handle).GetDeclaringType()];
                case HandleKind.FieldDefinition:
                    return [md.GetFieldDefinition((FieldDefinitionHandle)handle).GetDeclaringType()];
                case HandleKind.MemberReference:
                    return OfEntity(md.GetMemberReference((MemberReferenceHandle)handle).Parent);
                case HandleKind.MethodSpecification:
                    var specification = md.GetMethodSpecification((MethodSpecificationHandle)handle);
                    return specification.DecodeSignature(mentions, null)
                        .Aggregate(OfEntity(specification.Method), (all, argument) => all.AddRange(argument));
                default:
                    return [];
            }
        }

        /// <summary>A reference that points back into this module (rare, but legal) is one of its definitions.</summary>
        private TypeDefinitionHandle? ResolveLocal(TypeReferenceHandle handle)
        {
            var reference = md.GetTypeReference(handle);
            string name = md.GetString(reference.Name);
            switch (reference.ResolutionScope.Kind)
            {
                case HandleKind.ModuleDefinition:
                    return topLevel.TryGetValue((md.GetString(reference.Namespace), name), out var top) ? top : null;
                case HandleKind.TypeReference:
                    if (ResolveLocal((TypeReferenceHandle)reference.ResolutionScope) is not { } outer) return null;
                    foreach (var nested in md.GetTypeDefinition(outer).GetNestedTypes())
                        if (md.GetString(md.GetTypeDefinition(nested).Name) == name) return nested;
                    return null;
                default:
                    return null;
            }
        }

        private void Note(TypeDefinitionHandle owner, string member, ImmutableArray<TypeDefinitionHandle> targets)
        {
            var from = Written(owner);
            foreach (var target in targets)
            {
                var to = Written(target);
                if (to == from) continue;
                found.Add(new TypeEdge(NamespaceOf(from), DisplayName(from), member, NamespaceOf(to), DisplayName(to)));
            }
        }

        /// <summary>The type the developer wrote: a compiler-generated nested type stands for its declaring type.</summary>
        private TypeDefinitionHandle Written(TypeDefinitionHandle handle)
        {
            while (Generated(handle)) handle = md.GetTypeDefinition(handle).GetDeclaringType();
            return handle;
        }

        private bool Generated(TypeDefinitionHandle handle)
        {
            var type = md.GetTypeDefinition(handle);
            return !type.GetDeclaringType().IsNil && md.GetString(type.Name).StartsWith('<');
        }

        /// <summary>
        /// A member's name as written: the compiler names lambdas, local functions and state machines
        /// "&lt;Member&gt;…", so the part in brackets is the member that holds the code.
        /// </summary>
        private string MemberOf(TypeDefinitionHandle owner, string raw)
        {
            if (WrittenIn(raw) is { } fromMethod) return fromMethod;
            for (var handle = owner; Generated(handle); handle = md.GetTypeDefinition(handle).GetDeclaringType())
            {
                if (WrittenIn(md.GetString(md.GetTypeDefinition(handle).Name)) is { } fromType) return fromType;
                if (closureMaker.TryGetValue(handle, out string? maker)) return maker;
            }
            return Generated(owner) ? "(closure)" : raw;
        }

        private static string? WrittenIn(string generatedName)
        {
            if (!generatedName.StartsWith('<')) return null;
            int close = generatedName.IndexOf('>');
            return close > 1 ? generatedName[1..close] : null;
        }

        private string NamespaceOf(TypeDefinitionHandle handle)
        {
            var type = md.GetTypeDefinition(handle);
            while (!type.GetDeclaringType().IsNil) type = md.GetTypeDefinition(type.GetDeclaringType());
            return md.GetString(type.Namespace);
        }

        private string DisplayName(TypeDefinitionHandle handle)
        {
            var type = md.GetTypeDefinition(handle);
            string name = md.GetString(type.Name);
            int tick = name.IndexOf('`');
            if (tick >= 0)
            {
                // A nested type repeats its outer type's parameters first; its own are the last ones.
                int arity = int.Parse(name[(tick + 1)..], System.Globalization.CultureInfo.InvariantCulture);
                name = name[..tick] + "<" + string.Join(",", type.GetGenericParameters().TakeLast(arity)
                    .Select(parameter => md.GetString(md.GetGenericParameter(parameter).Name))) + ">";
            }
            if (!type.GetDeclaringType().IsNil) return DisplayName(type.GetDeclaringType()) + "+" + name;
            string ns = md.GetString(type.Namespace);
            return ns.Length == 0 ? name : ns + "." + name;
        }
    }
}
