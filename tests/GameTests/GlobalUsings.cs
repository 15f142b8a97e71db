global using Vessik.Engine;
global using Vessik.Playtest;
global using Vessik.Protocol;
