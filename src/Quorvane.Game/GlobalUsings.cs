global using Quorvane.Engine.Animation;
global using Quorvane.Engine.Collections;
global using Quorvane.Engine.Diagnostics;
global using Quorvane.Engine.Graphics;
global using Quorvane.Engine.Maths;
global using Quorvane.Engine.Scenes;
