namespace Farscope.Tests.Architecture;

/// <summary>
/// One use of a type by another inside one assembly: <paramref name="fromMember"/> of
/// <paramref name="fromType"/> names <paramref name="toType"/>. Types are written with their namespace;
/// the namespaces are those of the outermost declaring types, which decide the rooms.
/// </summary>
public sealed record TypeEdge(string fromNamespace, string fromType, string fromMember, string toNamespace, string toType)
{
    public override string ToString() => $"{fromType}.{fromMember} → {toType}";
}
