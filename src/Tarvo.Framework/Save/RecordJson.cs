using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Tarvo.Framework;

/// <summary>
/// Puts a private field into a record's JSON, under <paramref name="name"/> if given: the saved name of a member that
/// reads and sets the field's value otherwise, as the race's start does through its timer. Public fields are in unless
/// they are <c>[NonSerialized]</c>.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SavedAttribute(string? name = null) : Attribute
{
    public string? Name { get; } = name;
}

/// <summary>A value that keeps its saved fields in step with its real state.</summary>
public interface ISavedForm
{
    void OnBeforeSerialize();
    void OnAfterDeserialize();
}

/// <summary>
/// The JSON of records and settings: one member for each saved field, named as the field or as its
/// <see cref="SavedAttribute"/> says.
/// </summary>
public static class RecordJson
{
    private static readonly SavedFields Contracts = new();
    private static readonly JsonSerializer Writer = NewWriter();
    private static readonly JsonSerializer Reader = NewReader();

    public static string Write(object record, bool indented = false)
    {
        using var text = new StringWriter();
        using var writer = new JsonTextWriter(text) { Formatting = indented ? Formatting.Indented : Formatting.None };
        Writer.Serialize(writer, record);
        return text.ToString();
    }

    public static T Read<T>(string json)
        where T : class, new()
    {
        var record = new T();
        Overwrite(record, json);
        return record;
    }

    /// <summary>Replaces the fields that the text names, nested objects and arrays as a whole.</summary>
    public static void Overwrite(object record, string json)
    {
        using var reader = ParseObject(json).CreateReader();
        Reader.Populate(reader, record);
    }

    /// <summary>Throws unless the text is exactly one JSON object. Texts that look like dates stay texts.</summary>
    public static JObject ParseObject(string json)
    {
        using var reader = new JsonTextReader(new StringReader(json)) { DateParseHandling = DateParseHandling.None };
        var document = JObject.Load(reader);
        while (reader.Read()) { }
        return document;
    }

    /// <summary>
    /// Works out how records of these types are written and read, by a round trip of a new one each: the first record
    /// of a type costs tens of milliseconds of reflection and compiling, which a spare core can spend instead.
    /// </summary>
    public static void Prepare(IEnumerable<Type> types)
    {
        // Serializers of its own, since the game's may be at work meanwhile; what is learnt lies in the shared resolver.
        var (writer, reader) = (NewWriter(), NewReader());
        foreach (var type in types)
        {
            using var text = new StringWriter();
            writer.Serialize(text, Activator.CreateInstance(type));
            using var json = new JsonTextReader(new StringReader(text.ToString()));
            reader.Populate(json, Activator.CreateInstance(type)!);
        }
    }

    private static JsonSerializer NewWriter() => new() { ContractResolver = Contracts };

    private static JsonSerializer NewReader() =>
        new()
        {
            ContractResolver = Contracts,
            ObjectCreationHandling = ObjectCreationHandling.Replace,
            NullValueHandling = NullValueHandling.Ignore,
        };

    public static JToken ToToken(object value) => JToken.FromObject(value, Writer);

    public static T? FromToken<T>(JToken token) => token.ToObject<T>(Reader);

    private sealed class SavedFields : DefaultContractResolver
    {
        private const BindingFlags OwnFields =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

        protected override JsonContract CreateContract(Type objectType)
        {
            if (!objectType.IsAssignableTo(typeof(ISavedForm)))
                return base.CreateContract(objectType);

            // Asked for outright, since a saved dictionary or set would otherwise be written as a collection.
            var contract = CreateObjectContract(objectType);
            contract.OnSerializingCallbacks.Add((value, _) => ((ISavedForm)value).OnBeforeSerialize());
            contract.OnDeserializedCallbacks.Add((value, _) => ((ISavedForm)value).OnAfterDeserialize());
            return contract;
        }

        protected override List<MemberInfo> GetSerializableMembers(Type objectType) =>
            [
                .. objectType.BaseType is { } baseType ? GetSerializableMembers(baseType) : [],
                .. objectType.GetFields(OwnFields).Where(IsSaved),
            ];

        protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
        {
            var property = base.CreateProperty(member, MemberSerialization.Fields);
            property.PropertyName = member.GetCustomAttribute<SavedAttribute>()?.Name ?? property.PropertyName;
            return property;
        }

        private static bool IsSaved(FieldInfo field) =>
            field.IsPublic ? !field.IsDefined(typeof(NonSerializedAttribute)) : field.IsDefined(typeof(SavedAttribute));
    }
}
