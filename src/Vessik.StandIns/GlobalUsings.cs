global using Vessik.Engine;
global using Vessik.Game;
global using Vessik.Protocol;
global using EventParameters = System.Collections.Generic.OrderedDictionary<string, object>;
