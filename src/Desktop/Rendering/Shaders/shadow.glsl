#ifdef VERTEX
uniform mat4 uToClip;

void main() { gl_Position = toGl(uToClip * vec4(aPosition, 1.0)); }
#else
void main() { }
#endif
