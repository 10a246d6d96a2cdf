/*
 * Sending walks a node's components in order and searches each component's type by reflection for
 * a public method of the wanted name with at most one parameter. Find keeps the outcome for the
 * next send, and the Receiver it returns decides whether the argument fits before invoking. An
 * argument that cannot be converted, or a required message that nothing took, ends in the log.
 */
using System.Globalization;
using System.Reflection;

namespace Gunwagon.Platform;

/// <summary>Delivers messages by method name. A receiver is looked up once for each type and name.</summary>
internal static class Messages
{
    private static readonly Dictionary<(Type Type, string Method), Receiver?> Receivers = [];

    /// <summary>
    /// An inactive node delivers nothing, so a required message to it is logged as having no
    /// receiver.
    /// </summary>
    public static void Send(Node node, string method, object? argument, bool required)
    {
        var received = false;
        if (node.Active)
        {
            foreach (var component in node.Components)
            {
                // The |= does not short-circuit: later components still get the message after one
                // has taken it.
                received |= Find(component.GetType(), method)?.Deliver(component, method, argument) ?? false;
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
            // A null is stored too, so that a type without the method is not searched again.
            Receivers[(type, name)] = receiver = LookUp(type, name);
        }

        return receiver;
    }

    // Apart from Find, whose every call would otherwise make the closure that the search captures its name in.
    private static Receiver? LookUp(Type type, string name)
    {
        var method = Array.Find(type.GetMethods(), candidate => candidate.Name == name && candidate.GetParameters().Length <= 1);
        return method is null ? null : new(MethodInvoker.Create(method), method.GetParameters().FirstOrDefault()?.ParameterType);
    }

    private sealed record Receiver(MethodInvoker Method, Type? Parameter)
    {
        /// <summary>
        /// A method without a parameter takes the message and ignores any argument; one with a
        /// parameter is passed over when the argument is null.
        /// </summary>
        public bool Deliver(Component component, string name, object? argument)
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

            if (!TryFit(argument, out var fitting))
            {
                Log.Error($"Message '{name}' cannot take {argument.GetType().Name} {argument} as {Parameter.Name}.");
                return false;
            }

            Method.Invoke(component, fitting);
            return true;
        }

        private bool TryFit(object argument, out object? fitting)
        {
            fitting = argument;
            if (Parameter!.IsInstanceOfType(argument))
            {
                return true;
            }

            try
            {
                // An int 3 becomes a float 3 for a float parameter; 300 for a byte overflows and
                // is refused.
                fitting = Convert.ChangeType(argument, Parameter, CultureInfo.InvariantCulture);
                return true;
            }
            catch (Exception error) when (error is InvalidCastException or FormatException or OverflowException)
            {
                return false;
            }
        }
    }
}
