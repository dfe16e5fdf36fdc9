using System.Reflection;
using Injection;

namespace Bellhop.Tests.Architecture;

public class InjectedFieldTests
{
    // An injected collaborator is always there once the object is in play, so its field says so: no '?' and no '!'.
    [Fact]
    public void InjectedFieldsAreNotNullable()
    {
        var nullability = new NullabilityInfoContext();
        var nullable = new List<string>();
        const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        foreach (var type in typeof(Inject).Assembly.GetTypes())
        {
            foreach (var field in type.GetFields(Fields))
            {
                if (field.IsDefined(typeof(Inject), false) && nullability.Create(field).ReadState != NullabilityState.NotNull)
                {
                    nullable.Add(type.FullName + "." + field.Name);
                }
            }
        }

        Assert.True(nullable.Count == 0, "nullable injected fields:\n" + string.Join("\n", nullable));
    }
}
