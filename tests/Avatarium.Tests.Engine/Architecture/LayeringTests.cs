using Mono.Cecil;
using Mono.Cecil.Cil;

namespace Avatarium.Tests.Architecture;

/// <summary>
/// Pins the app's layering over the compiled assemblies: engine, then logging, then store, then core, then the avatar renderer, then the shared UI, then the
/// feature rooms, then the app. A room may use its own layer's room and any room below; feature rooms reach each other
/// only through interfaces (declared by the room that needs the service, implemented by the one that gives it).
/// </summary>
public class LayeringTests
{
    // Room of a type = its namespace's first two parts. Lower number = lower layer.
    private static readonly Dictionary<string, int> _layers = new()
    {
        ["Avatarium.Engine"] = 0,
        ["Avatarium.Logging"] = 1,
        ["Avatarium.Store"] = 2,
        ["Avatarium.Core"] = 3,
        ["Avatarium.Render"] = 4,
        ["Avatarium.UI"] = 5,
        ["Avatarium.Editor"] = FeatureLayer,
        ["Avatarium.SavedAvatars"] = FeatureLayer,
        ["Avatarium.Home"] = FeatureLayer,
        ["Avatarium.Services"] = FeatureLayer,
        ["Avatarium.Garden"] = FeatureLayer,
        ["Avatarium.App"] = 7,
    };
    private const int FeatureLayer = 6;

    [Fact]
    public void No_type_uses_a_room_above_it_and_feature_rooms_meet_only_through_interfaces()
    {
        var violations = new SortedSet<string>();
        foreach (string path in new[] { typeof(Avatarium.App.AppMain).Assembly.Location, typeof(Avatarium.Engine.Node).Assembly.Location })
        {
            using var module = ModuleDefinition.ReadModule(path);
            foreach (TypeDefinition type in module.GetTypes())
            {
                string? from = RoomOf(type);
                if (from == null) continue;
                foreach (TypeReference used in UsedTypes(type))
                {
                    string? to = RoomOf(used);
                    if (to == null || to == from) continue;
                    if (!Allowed(from, to, used)) violations.Add($"{from} -> {to}: {Plain(type)} uses {Plain(used)}");
                }
            }
        }
        // The references the rooms still make against the layering, one per line; the list may only shrink.
        var known = new SortedSet<string>(File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "Architecture", "known-layering-violations.txt"))
            .Select(l => l.Trim()).Where(l => l.Length > 0 && !l.StartsWith('#')));
        var added = violations.Except(known).ToList();
        var gone = known.Except(violations).ToList();
        Assert.True(added.Count == 0, "New references against the layering:\n" + string.Join("\n", added));
        Assert.True(gone.Count == 0, "Fixed, so delete these lines from known-layering-violations.txt:\n" + string.Join("\n", gone));
    }

    [Fact]
    public void Every_namespace_of_the_app_belongs_to_a_known_room()
    {
        using var module = ModuleDefinition.ReadModule(typeof(Avatarium.App.AppMain).Assembly.Location);
        var unknown = module.GetTypes().Where(t => t.Namespace.Length > 0 && !t.Namespace.StartsWith("System", StringComparison.Ordinal)
                && !t.Namespace.StartsWith("Microsoft", StringComparison.Ordinal))
            .Select(t => t.Namespace).Where(ns => !_layers.ContainsKey(RoomName(ns))).Distinct().ToList();
        Assert.True(unknown.Count == 0, "Namespaces outside every room: " + string.Join(", ", unknown));
    }

    private static bool Allowed(string from, string to, TypeReference used)
    {
        int a = _layers[from], b = _layers[to];
        if (b < a) return true;
        if (a == FeatureLayer && b == FeatureLayer) return IsInterface(used);
        return false;
    }

    private static bool IsInterface(TypeReference used)
    {
        try { return used.Resolve()?.IsInterface == true; }
        catch (AssemblyResolutionException) { return false; }
    }

    private static string RoomName(string ns)
    {
        string[] parts = ns.Split('.');
        return parts.Length >= 2 ? parts[0] + "." + parts[1] : ns;
    }

    private static string? RoomOf(TypeReference type)
    {
        while (type.DeclaringType != null) type = type.DeclaringType;
        string room = RoomName(type.Namespace);
        return _layers.ContainsKey(room) ? room : null;
    }

    /// <summary>The outermost declaring type's name, so closures and state machines count as the type that wrote them.</summary>
    private static string Plain(TypeReference t)
    {
        while (t.DeclaringType != null) t = t.DeclaringType;
        return t.FullName;
    }

    /// <summary>Every type a type's declaration and code name: base, interfaces, members' signatures, attributes, IL operands.</summary>
    private static List<TypeReference> UsedTypes(TypeDefinition type)
    {
        var found = new List<TypeReference>();
        void Add(TypeReference? t)
        {
            if (t == null) return;
            switch (t)
            {
                case GenericInstanceType g:
                    Add(g.ElementType);
                    foreach (TypeReference arg in g.GenericArguments) Add(arg);
                    return;
                case TypeSpecification s:
                    Add(s.ElementType);
                    return;
                case GenericParameter:
                    return;
            }
            found.Add(t);
        }
        void AddAttributes(ICustomAttributeProvider p)
        {
            foreach (CustomAttribute a in p.CustomAttributes) Add(a.AttributeType);
        }

        Add(type.BaseType);
        foreach (InterfaceImplementation i in type.Interfaces) Add(i.InterfaceType);
        AddAttributes(type);
        foreach (FieldDefinition f in type.Fields) { Add(f.FieldType); AddAttributes(f); }
        foreach (PropertyDefinition p in type.Properties) Add(p.PropertyType);
        foreach (EventDefinition e in type.Events) Add(e.EventType);
        foreach (MethodDefinition m in type.Methods)
        {
            Add(m.ReturnType);
            AddAttributes(m);
            foreach (ParameterDefinition p in m.Parameters) Add(p.ParameterType);
            if (!m.HasBody) continue;
            foreach (VariableDefinition v in m.Body.Variables) Add(v.VariableType);
            foreach (Instruction ins in m.Body.Instructions)
            {
                switch (ins.Operand)
                {
                    case TypeReference t: Add(t); break;
                    case MethodReference mr:
                        Add(mr.DeclaringType);
                        Add(mr.ReturnType);
                        foreach (ParameterDefinition p in mr.Parameters) Add(p.ParameterType);
                        if (mr is GenericInstanceMethod gm) foreach (TypeReference arg in gm.GenericArguments) Add(arg);
                        break;
                    case FieldReference fr: Add(fr.DeclaringType); Add(fr.FieldType); break;
                }
            }
        }
        return found;
    }
}
