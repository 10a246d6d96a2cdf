using System.Globalization;
using System.Reflection;

namespace Gunwagon.Platform;

/// <summary>Delivers messages by method name. A receiver is looked up once for each type and name.</summary>
internal static class Messages
{
    private static readonly Dictionary<(Type Type, string Method), Receiver?> Receivers = [];

    public static void Send(Node node, string method, object? argument, bool required)
    {
        var received = false;
        if (node.Active)
        {
            foreach (var component in node.Components)
            {
                received |= Find(component.GetType(), method)?.Deliver(component, argument) ?? false;
            }
        }

        if (required && !received)
        {
            Log.Error($"Message '{method}' has no receiver on '{node.Name}'.");
        }
    }

    private static Receiver? Find(Type type, string name)
    {
        if (!Receivers.TryGetValue((type, name), out var receiver))
        {
            var method = Array.Find(type.GetMethods(), candidate => candidate.Name == name && candidate.GetParameters().Length <= 1);
            receiver = method is null ? null : new(MethodInvoker.Create(method), method.GetParameters().FirstOrDefault()?.ParameterType);
            Receivers[(type, name)] = receiver;
        }

        return receiver;
    }

    private sealed record Receiver(MethodInvoker Method, Type? Parameter)
    {
        public bool Deliver(Component component, object? argument)
        {
            if (Parameter is null)
            {
                Method.Invoke(component);
                return true;
            }

            if (argument is null)
            {
                return false;
            }

            var fitting = Parameter.IsInstanceOfType(argument)
                ? argument
                : Convert.ChangeType(argument, Parameter, CultureInfo.InvariantCulture);
            Method.Invoke(component, fitting);
            return true;
        }
    }
}
