/*
 * Holds either a value or an error, depending on the constructor used. Succeeded looks only at
 * Error, and its attributes spare callers a null check. The conversions let an operation return
 * either one directly.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tesvinor.Backend;

/// <summary>A value, or the reason why there is none.</summary>
public sealed class BackendResult<T> where T : class
{
    public BackendResult(T value) => Value = value;

    public BackendResult(BackendError error) => Error = error;

    public T? Value { get; }

    public BackendError? Error { get; }

    [MemberNotNullWhen(true, nameof(Value))]
    [MemberNotNullWhen(false, nameof(Error))]
    public bool Succeeded => Error is null;

    public static implicit operator BackendResult<T>(T value) => new(value);

    public static implicit operator BackendResult<T>(BackendError error) => new(error);
}
