namespace TarnTool;

/// <summary>Marks a class that holds a registration table.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class AutoInjectDIServiceAttriubte : Attribute;
